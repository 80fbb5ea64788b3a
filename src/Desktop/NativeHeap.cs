namespace Desktop;

/// <summary>
/// On Linux the C library gives each thread a heap of its own and keeps nearly all that was ever in it,
/// which here comes to some 20 MB. The game's few threads can share one, and hand back what is free.
/// </summary>
static unsafe class NativeHeap
{
    const int MostArenas = -8;
    const int SmallestMapping = -3;

    static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(3);

    /// <returns>What keeps it small until it is disposed; null where there is nothing to do.</returns>
    public static IDisposable? KeepSmall()
    {
        if (!CLibrary.Find("mallopt", out var setOption) || !CLibrary.Find("malloc_trim", out var trim))
            return null;

        ((delegate* unmanaged<int, int, int>)setOption)(MostArenas, 1);

        // Rasters get pages of their own, and so leave no holes in the heap when they go.
        ((delegate* unmanaged<int, int, int>)setOption)(SmallestMapping, 16 * 1024);
        return new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, TrimPeriod, TrimPeriod);
    }
}
