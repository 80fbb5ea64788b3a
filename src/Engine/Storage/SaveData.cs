using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>The whole save: the preferences and the typed records, and whatever else a newer version put there.</summary>
public sealed class SaveData
{
    static readonly JsonSerializerOptions Format = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly JsonObject _root;

    public SaveData() : this([])
    {
    }

    SaveData(JsonObject root)
    {
        _root = root;
        Preferences = Section("preferences");
        Records = Section("records");
    }

    public JsonObject Preferences { get; }
    public JsonObject Records { get; }

    /// <exception cref="JsonException">The text is not a save.</exception>
    public static SaveData Parse(string json)
    {
        try
        {
            var parsed = JsonNode.Parse(json);
            if (parsed is not JsonObject root || root["preferences"] is not JsonObject || root["records"] is not JsonObject)
                throw new JsonException("The preferences or the records are missing.");

            RefuseDuplicateKeys(root);

            // Text is decoded only when it is used: find what cannot be written back now, not at the first save.
            var data = new SaveData(root);
            data.ToJson();
            return data;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    public string ToJson() => _root.ToJsonString(Format);

    // An object throws as it is opened. The parser's own check would load the system's cryptography: 5 MB, for a hash seed.
    static void RefuseDuplicateKeys(JsonNode? node)
    {
        foreach (var child in node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
            RefuseDuplicateKeys(child);
    }

    JsonObject Section(string name) => (JsonObject)(_root[name] ??= new JsonObject());
}
