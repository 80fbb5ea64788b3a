using System.Runtime.InteropServices;

namespace Desktop.Sdl;

static unsafe class Alsa
{
    /// <summary>Without a sound card the library prints eight lines on the console; one in the log is enough.</summary>
    public static void KeepQuiet()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}
