using System.Runtime.InteropServices;

namespace Desktop;

static unsafe class NativeHeap
{
    const int MostArenas = -8;

    /// <summary>
    /// On Linux the C library gives each thread a heap of its own and keeps all that was ever in it, which
    /// here comes to some 20 MB. The game's few threads can share one.
    /// </summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MostArenas, 1);
    }
}
