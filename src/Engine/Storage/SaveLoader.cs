using System.Text.Json;

namespace Engine.Storage;

/// <summary>Finds the newest sound save in the folder. What is damaged is set aside, never deleted.</summary>
sealed class SaveLoader(SavePaths paths, TimeProvider clock, ILogSink log)
{
    public (string? Saved, string? Notice) Load()
    {
        if (Read(paths.Save, out var isSaveDamaged) is { } saved)
            return (saved, null);

        // Both are read before either is moved, so that a folder that cannot be read stays as it is.
        var backup = Read(paths.Backup, out var isBackupDamaged);
        if (isBackupDamaged)
            SetAside(paths.Backup);
        if (backup is null && !isSaveDamaged && !isBackupDamaged)
            return (null, null);

        var trouble = isSaveDamaged ? $"Your save was damaged and is kept as {SetAside(paths.Save)}." : "Your save was missing.";
        var notice = $"{trouble} {(backup is null ? "There was no usable backup, so a new game has begun." : "Its backup has been loaded.")}";
        log.Write(LogLevel.Warning, $"[Save] {notice}");
        return (backup, notice);
    }

    string? Read(string path, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            return Disk.ReadSave(path);
        }
        catch (JsonException error)
        {
            log.Write(LogLevel.Warning, $"[Save] {Path.GetFileName(path)} is damaged: {error.Message}");
            isDamaged = true;
            return null;
        }
    }

    /// <returns>The file's new name.</returns>
    string SetAside(string path)
    {
        var stem = FormattableString.Invariant($"{Path.ChangeExtension(path, null)}.damaged-{clock.GetUtcNow():yyyyMMdd-HHmmss}");
        var target = $"{stem}.json";
        for (var copy = 2; File.Exists(target); copy++)
            target = $"{stem}-{copy}.json";

        File.Move(path, target);
        return Path.GetFileName(target);
    }
}
