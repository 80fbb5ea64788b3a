using System.Text.Json;

namespace Engine.Storage;

/// <summary>Copies the save as the disk gives it back, so that the backup is always one that loads.</summary>
sealed class SaveBackup(SavePaths paths, TimeProvider clock, ILogSink log)
{
    static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    long _lastRefresh;

    public void RefreshIfDue()
    {
        if (clock.GetElapsedTime(_lastRefresh) >= Interval || !File.Exists(paths.Backup))
            Refresh();
    }

    public void Refresh()
    {
        _lastRefresh = clock.GetTimestamp();
        try
        {
            if (Disk.ReadSave(paths.Save) is { } json)
                Disk.Replace(paths.Backup, json);
        }
        catch (Exception error) when (error is JsonException || Disk.IsFault(error))
        {
            log.Write(LogLevel.Warning, $"[Save] The backup stays as it was: {error.Message}");
        }
    }
}
