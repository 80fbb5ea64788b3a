using System.Text.Json;

namespace Engine.Content;

/// <summary>The content by name. Asking twice gives the same object until it is unloaded.</summary>
public static class Resources
{
    static readonly PerRun<Dictionary<string, object>> _loaded = new(() => []);

    public static ContentFolder Folder => Run.Current.Options.Content;

    /// <summary>The asset in config/<paramref name="name"/>.json; the name defaults to that of the type.</summary>
    public static T Load<T>(string? name = null) where T : class => LoadJson<T>($"config/{name ?? typeof(T).Name}.json");

    public static T LoadJson<T>(string path) where T : class => Cached(path, () =>
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Folder.Read(path), AssetJson.Options) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            throw new ContentException([new ContentProblem(path, error.Message, (int?)error.LineNumber + 1, error.Path)]);
        }
    });

    /// <summary>The sheet in sheets/<paramref name="name"/>.csv; see <see cref="Sheet"/>.</summary>
    public static T LoadSheet<T>(string? name = null) where T : class
    {
        var path = Sheet.PathOf(name ?? typeof(T).Name);
        return Cached(path, () => Sheet.Parse<T>(path, Folder.Read(path)));
    }

    /// <summary>The art in art/<paramref name="name"/>.svg.</summary>
    public static Sprite Sprite(string name)
    {
        var (path, folder) = ($"art/{name}.svg", Folder);
        return Cached(path, () =>
        {
            try
            {
                return SvgArt.Load(name, () => folder.Read(path));
            }
            catch (FormatException error)
            {
                throw new ContentException([new ContentProblem(path, error.Message)]);
            }
        });
    }

    /// <summary>The blueprint's template of that name, if it has one.</summary>
    public static Template<T>? FindTemplate<T>(string name) where T : class =>
        Run.Current.Blueprint.Templates.TryGetValue(name, out var build) ? new Template<T>(name, build) : null;

    public static void Unload(object asset)
    {
        foreach (var (path, _) in _loaded.Value.Where(pair => ReferenceEquals(pair.Value, asset)).ToList())
            _loaded.Value.Remove(path);
    }

    static T Cached<T>(string path, Func<T> load) where T : class =>
        _loaded.Value.TryGetValue(path, out var asset) && asset is T loaded ? loaded : (T)(_loaded.Value[path] = load());
}
