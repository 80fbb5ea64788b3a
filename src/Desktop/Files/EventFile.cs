namespace Desktop.Files;

/// <summary>events.jsonl. When it is full it becomes events.old.jsonl, in place of the one before.</summary>
sealed class EventFile : IDisposable
{
    /// <summary>The diary and the one before it.</summary>
    public const string Names = "events*.jsonl";

    const long MostBytes = 1024 * 1024;

    readonly WriteQueue<string> _lines;

    public EventFile(string folder) => _lines = new(line => Write(folder, line));

    public void Append(string line) => _lines.Add(line);

    public void Dispose() => _lines.Dispose();

    static void Write(string folder, string line)
    {
        var path = Path.Combine(folder, "events.jsonl");
        if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
            File.Move(path, Path.Combine(folder, "events.old.jsonl"), overwrite: true);
        File.AppendAllText(path, line + "\n");
    }
}
