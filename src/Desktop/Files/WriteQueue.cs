using System.Threading.Channels;

namespace Desktop.Files;

/// <summary>Writes lines off the frame's thread. When the disk is full or slow they are lost, and the game goes on.</summary>
sealed class WriteQueue<T> : IDisposable
{
    const int MostWaiting = 4096;

    static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(2);

    readonly Channel<T> _waiting = Channel.CreateBounded<T>(new BoundedChannelOptions(MostWaiting) { SingleReader = true });
    readonly Task _writing;

    public WriteQueue(Action<T> write) => _writing = WriteAll(write);

    public void Add(T line) => _waiting.Writer.TryWrite(line);

    public void Dispose() => Close();

    /// <summary>Writes what waits, for a short while at most. A writer that is stuck, as on a pipe, is left behind on its pool thread, which holds no process open.</summary>
    /// <returns>Whether every line was written and the writer is done.</returns>
    public bool Close()
    {
        _waiting.Writer.TryComplete();
        return _writing.Wait(LongestFlush);
    }

    async Task WriteAll(Action<T> write)
    {
        await foreach (var line in _waiting.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            try
            {
                write(line);
            }
            catch (Exception error) when (Disk.IsFault(error))
            {
                // There is nowhere left to report it; the save tells the player of the same trouble.
            }
        }
    }
}
