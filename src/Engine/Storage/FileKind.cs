using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>What stands at a path. Opening a pipe or a device in the place of a file would wait for good.</summary>
static partial class FileKind
{
    const int CurrentFolder = -100;
    const uint TypeOnly = 0x1;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;
    const int RegularFile = 0x8000;

    /// <summary>Whether the path, with its links followed, is a regular file or nothing. Only Linux is asked; elsewhere it is taken to be.</summary>
    public static bool IsRegularOrAbsent(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;

        Span<byte> status = stackalloc byte[256];
        try
        {
            // Nothing there, or a status that cannot be had, is for the read or write that follows to find out.
            if (Status(CurrentFolder, path, 0, TypeOnly, status) != 0)
                return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }

        return (BitConverter.ToUInt16(status[ModeOffset..]) & TypeBits) == RegularFile;
    }

    /// <summary>Throws unless the path is a regular file or nothing.</summary>
    public static void RefuseIrregular(string path)
    {
        if (!IsRegularOrAbsent(path))
            throw new IOException($"{Path.GetFileName(path)} is not an ordinary file.");
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, Span<byte> status);
}
