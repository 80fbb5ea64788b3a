using System.Text;
using System.Text.Json;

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

    internal static void Replace(string path, string text)
    {
        using (var file = File.OpenHandle(Temporary(path), FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }

        File.Move(Temporary(path), path, overwrite: true);
    }

    /// <summary>Throws if <see cref="Replace"/> would not be allowed, without touching the file itself.</summary>
    internal static void CheckWritable(string path) => File.Create(Temporary(path), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();

    static string Temporary(string path) => path + ".tmp";
}
