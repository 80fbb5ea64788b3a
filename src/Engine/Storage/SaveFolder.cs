namespace Engine.Storage;

/// <summary>The save on disk, in a folder that one copy of the game holds at a time.</summary>
public sealed class SaveFolder : ISaveStorage, IDisposable
{
    readonly FolderLock _lock;
    readonly SaveWriter _writer;

    SaveFolder(SavePaths paths, FolderLock folderLock, TimeProvider clock, ILogSink log)
    {
        (Saved, LoadNotice) = new SaveLoader(paths, clock, log).Load();
        _lock = folderLock;
        _writer = new SaveWriter(paths, folderLock, clock, log);
    }

    public string? Saved { get; }
    public string? LoadNotice { get; }
    public string? WriteProblem => _writer.Problem;

    /// <param name="log">Is also written to from the thread that saves.</param>
    /// <param name="neighbours">Patterns of the names of the other files that the game keeps in the folder.</param>
    /// <exception cref="SaveFolderException">Another copy holds the folder, or it cannot be read or written.</exception>
    public static SaveFolder Open(string path, TimeProvider clock, ILogSink log, params IEnumerable<string> neighbours)
    {
        var paths = new SavePaths(path);
        var folderLock = new FolderLock(paths);
        try
        {
            RefuseIrregularFiles(paths, neighbours);
            folderLock.Take();
            Disk.CheckWritable(paths.Save);
            return new SaveFolder(paths, folderLock, clock, log);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            folderLock.Dispose();
            throw error as SaveFolderException ?? new SaveFolderException($"The data folder {path} cannot be used: {error.Message}", error);
        }
    }

    public void Write(string json) => _writer.Write(json);

    /// <summary>A pipe in the place of one of the game's files would hold up the start or the end for good.</summary>
    static void RefuseIrregularFiles(SavePaths paths, IEnumerable<string> neighbours)
    {
        var others = Directory.Exists(paths.Folder) ? neighbours.SelectMany(pattern => Directory.EnumerateFileSystemEntries(paths.Folder, pattern)) : [];
        foreach (var file in others.Prepend(paths.Lock).Prepend(paths.Backup).Prepend(paths.Save))
            FileKind.RefuseIrregular(file);
    }

    /// <summary>Waits for the newest state to be written, and lets go of the folder.</summary>
    /// <returns>Whether that state is on the disk; if not, <see cref="WriteProblem"/> says why.</returns>
    public bool Close()
    {
        _writer.Dispose();
        _lock.Dispose();
        return WriteProblem is null;
    }

    public void Dispose() => Close();
}
