using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>Integers and texts under keys. A value of the wrong type reads as absent.</summary>
public static class Preferences
{
    static JsonObject Values => Run.Current.Saver.Data.Preferences;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Null when no integer is stored under the key.</summary>
    public static long? FindLong(string key) => Find<long>(key, out var value) ? value : null;

    public static long GetLong(string key, long fallback = 0) => FindLong(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => (int)Math.Clamp(GetLong(key, fallback), int.MinValue, int.MaxValue);

    public static string GetString(string key, string fallback = "") => Find<string>(key, out var value) ? value : fallback;

    public static void SetLong(string key, long value) => Set(key, value);

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Run.Current.Saver.MarkChanged();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Run.Current.Saver.MarkChanged();
    }

    /// <summary>Between frames, whenever a regular write of the save is due: what is set then goes into it. Not at a pause or a quit.</summary>
    public static IObservable<Unit> BeforeWrite => Run.Current.Saver.BeforeWrite;

    /// <summary>Has the save written at the end of this frame.</summary>
    public static void Flush() => Run.Current.Saver.Flush();

    static bool Find<T>(string key, out T value)
    {
        value = default!;
        if (!Values.TryGetPropertyValue(key, out var node))
            return false;
        if (node is JsonValue stored && stored.TryGetValue(out value!))
            return true;

        SaveFile.WarnUnreadable(key);
        return false;
    }

    static void Set(string key, JsonNode value)
    {
        Values[key] = value;
        Run.Current.Saver.MarkChanged();
    }
}
