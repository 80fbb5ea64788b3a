using System.Text;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>Reads and writes files so that a crash or a full disk never leaves half a save.</summary>
public static class Disk
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Whether the error is the file system's, and not a bug of ours.</summary>
    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="JsonException">The file is not a save.</exception>
    internal static string? ReadSave(string path)
    {
        try
        {
            FileKind.RefuseIrregular(path);
            var json = File.ReadAllText(path, StrictUtf8);
            SaveData.Parse(json);
            return json;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DecoderFallbackException error)
        {
            throw new JsonException(error.Message, error);
        }
    }

    /// <param name="fill">Writes the bytes into the open temporary file and syncs it; a test puts one that fails, as a full disk does.</param>
    internal static void Replace(string path, string text, Action<SafeFileHandle, byte[]>? fill = null)
    {
        using (var file = CreateTemporary(path, FileOptions.None))
            (fill ?? Fill)(file, Encoding.UTF8.GetBytes(text));

        File.Move(Temporary(path), path, overwrite: true);
    }

    static void Fill(SafeFileHandle file, byte[] bytes)
    {
        RandomAccess.Write(file, bytes, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Throws if <see cref="Replace"/> would not be allowed, without touching the file itself.</summary>
    internal static void CheckWritable(string path) => CreateTemporary(path, FileOptions.DeleteOnClose).Dispose();

    /// <summary>Always a new file: whatever stood in its place, a link above all, is removed and not written through.</summary>
    static SafeFileHandle CreateTemporary(string path, FileOptions options)
    {
        File.Delete(Temporary(path));
        return File.OpenHandle(Temporary(path), FileMode.CreateNew, FileAccess.Write, FileShare.None, options);
    }

    static string Temporary(string path) => path + ".tmp";
}
