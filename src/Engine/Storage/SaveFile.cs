/*
 * Keeps typed values as JSON nodes in the records of the current run's save, and deserializes them
 * anew at each load. Changes touch only the tree in memory and mark the saver as changed, which
 * leaves the writing to it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>Numbers, records and lists of records under keys. A value of the wrong type reads as absent.</summary>
public static class SaveFile
{
    static readonly PerRun<HashSet<string>> _warned = new(() => []);

    static JsonObject Values => Run.Current.Saver.Data.Records;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static T Load<T>(string key, T fallback) => TryLoad<T>(key, out var value) ? value : fallback;

    public static bool TryLoad<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!Values.TryGetPropertyValue(key, out var node))
            return false;

        try
        {
            // A stored JSON null ends up in the catch below too, so it counts as absent like a
            // wrong type.
            value = node.Deserialize<T>() ?? throw new JsonException();
            return true;
        }
        catch (JsonException)
        {
            WarnUnreadable(key);
            return false;
        }
    }

    public static void Save<T>(string key, T value)
    {
        // The value becomes nodes here, so later changes to the object are not saved until it is
        // passed in again.
        Values[key] = JsonSerializer.SerializeToNode(value);
        Run.Current.Saver.MarkChanged();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Run.Current.Saver.MarkChanged();
    }

    internal static void WarnUnreadable(string key)
    {
        // Add returns false for a key that is already in the set, so one that is read every frame
        // does not flood the log. Preferences shares this set.
        if (_warned.Value.Add(key))
            Log.Warning($"[Save] The value of {key} has the wrong type and counts as absent.");
    }
}
