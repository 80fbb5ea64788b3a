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

    public void Dispose()
    {
        _waiting.Writer.TryComplete();
        _writing.Wait(LongestFlush);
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
