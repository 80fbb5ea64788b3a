using System.Runtime.InteropServices;

namespace Desktop;

static class CLibrary
{
    /// <summary>Finds a function of Linux's usual C library. With another library, or on another system, there is none.</summary>
    public static bool Find(string name, out nint function)
    {
        function = 0;
        return OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out function);
    }
}
