using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>Brings the disk up to the newest state, off the frame's thread, and keeps trying while that fails.</summary>
sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(3);

    readonly SavePaths _paths;
    readonly FolderLock _folderLock;
    readonly ILogSink _log;
    readonly SaveBackup _backup;
    readonly ITimer _timer;
    readonly Action<SafeFileHandle, byte[]>? _fill;

    /// <summary>Held for the length of a write. The frame's thread takes it only to close.</summary>
    readonly Lock _writing = new();

    volatile string? _newest;
    volatile string? _problem;
    string? _written;
    bool _isClosed;

    /// <param name="fill">See <see cref="Disk.Replace"/>.</param>
    public SaveWriter(SavePaths paths, FolderLock folderLock, TimeProvider clock, ILogSink log, Action<SafeFileHandle, byte[]>? fill = null)
    {
        (_paths, _folderLock, _log, _fill) = (paths, folderLock, log, fill);
        _backup = new SaveBackup(paths, clock, log);
        _backup.Refresh();
        _timer = clock.CreateTimer(_ => CatchUp(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public string? Problem => _problem;

    public void Write(string json)
    {
        _newest = json;
        if (_problem is null)
            _timer.Change(TimeSpan.Zero, RetryDelay);
    }

    public void Dispose()
    {
        lock (_writing)
        {
            // A vanished folder is made anew only by a retry, and there will be no later one.
            CatchUp();
            CatchUp();
            _isClosed = true;
            _timer.Dispose();
        }
    }

    void CatchUp()
    {
        lock (_writing)
        {
            if (_isClosed || _newest is not { } json || (ReferenceEquals(json, _written) && _problem is null && File.Exists(_paths.Save)))
                return;

            try
            {
                Store(json);
            }
            catch (Exception error) when (Disk.IsFault(error))
            {
                if (_problem is null)
                    _log.Write(LogLevel.Error, $"[Save] Writing failed and will be tried again: {error.Message}");
                _problem = $"Your progress cannot be saved. {error.Message}";
            }
        }
    }

    void Store(string json)
    {
        if (!_folderLock.IsHeld)
        {
            // The player hears of the loss before the folder is made anew.
            if (_problem is null)
                throw new DirectoryNotFoundException($"The data folder {_paths.Folder} has vanished.");
            _folderLock.Take();
        }

        Disk.Replace(_paths.Save, json, _fill);
        if (_problem is not null)
            _log.Write(LogLevel.Info, "[Save] Writing works again.");
        (_written, _problem) = (json, null);
        _backup.RefreshIfDue();
    }
}
