using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>Keeps a second copy out. The system releases the lock with the process, so a crash leaves no stale one.</summary>
sealed class FolderLock(SavePaths paths) : IDisposable
{
    SafeFileHandle? _file;

    /// <summary>False once the folder has vanished: a lock file that is there by then is another one, of another age.</summary>
    public bool IsHeld => _file is not null && File.GetLastWriteTimeUtc(_file) == File.GetLastWriteTimeUtc(paths.Lock);

    /// <summary>Makes the folder if it is not there.</summary>
    public void Take()
    {
        Dispose();
        Directory.CreateDirectory(paths.Folder);
        try
        {
            _file = File.OpenHandle(paths.Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new SaveFolderException($"Another copy of the game is already running on {paths.Folder}.", error);
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    /// <summary>A sharing violation on Windows, and EWOULDBLOCK elsewhere.</summary>
    static int HeldElsewhere => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
