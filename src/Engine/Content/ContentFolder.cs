namespace Engine.Content;

/// <summary>The game's data files, by paths such as "sheets/Prices.csv".</summary>
public class ContentFolder(string root)
{
    /// <summary>The folder that is shipped beside the executable.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The files in a folder, in order and without their extensions. A missing folder has none.</summary>
    public IEnumerable<string> Names(string folder) => new DirectoryInfo(Path.Combine(root, folder)) is { Exists: true } found
        ? found.EnumerateFiles().Select(file => Path.GetFileNameWithoutExtension(file.Name)).Order(StringComparer.Ordinal)
        : [];

    /// <exception cref="ContentException">The file cannot be read.</exception>
    public virtual string Read(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException([new ContentProblem(path, "the file is missing or cannot be read")]);
        }
    }
}
