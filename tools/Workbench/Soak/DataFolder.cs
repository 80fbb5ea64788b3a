namespace Workbench.Soak;

/// <summary>The game on a real data folder, as the executable has it.</summary>
sealed class DataFolder(string path) : ILogSink
{
    public string Save => Path.Combine(path, "save.json");
    public string Backup => Path.Combine(path, "save.backup.json");

    /// <summary>Where the next save is written before it takes the old one's place.</summary>
    public string Temporary => Save + ".tmp";

    /// <summary>What the folder itself has logged as errors, from whichever thread.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> Errors { get; } = [];

    public static DataFolder Holding(string path, SaveData save)
    {
        var folder = new DataFolder(Directory.CreateDirectory(path).FullName);
        File.WriteAllText(folder.Save, save.ToJson());
        return folder;
    }

    public SaveFolder Open() => SaveFolder.Open(path, TimeProvider.System, this);

    public SaveData Read() => SaveData.Parse(File.ReadAllText(Save));

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Enqueue(message);
    }
}
