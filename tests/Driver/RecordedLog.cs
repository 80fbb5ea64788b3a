namespace Playing;

public sealed class RecordedLog(List<string> expectedErrors) : ILogSink
{
    const int MostInfos = 1000;

    readonly Queue<string> _infos = [];
    readonly List<string> _unexpected = [];

    /// <summary>The latest lines only, since a game may be played for days.</summary>
    public IReadOnlyCollection<string> Infos => _infos;

    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>From now on, error lines that contain this do not fail the driver.</summary>
    public void ExpectError(string part) => expectedErrors.Add(part);

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
        {
            _infos.Enqueue(message);
            if (_infos.Count > MostInfos)
                _infos.Dequeue();
            return;
        }

        (level == LogLevel.Warning ? Warnings : Errors).Add(message);
        if (level == LogLevel.Error && !expectedErrors.Exists(message.Contains))
            _unexpected.Add(message);
    }

    internal void ForgetInfos() => _infos.Clear();

    internal void ThrowIfErrors()
    {
        if (_unexpected.Count == 0)
            return;

        var lines = string.Join('\n', _unexpected);
        _unexpected.Clear();
        throw new DriverException($"The game logged an error:\n{lines}");
    }
}
