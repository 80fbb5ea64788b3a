/*
 * Sets how the JSON of assets becomes objects: unknown members and numbers in place of enumeration
 * names are refused, while comments and trailing commas pass. Each Via converter reads a simpler
 * written form with the same options and then converts it, so a sprite's name loads its art while
 * the asset is still being read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Content;

/// <summary>Assets name their sprites and enumeration members, and write colours as "#RRGGBB" and vectors as arrays.</summary>
static class AssetJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Via<string, Sprite>(Resources.Sprite),
            new Via<string, Color>(text => Color.TryParse(text, out var color) ? color : throw new JsonException($"{text} is not a colour.")),
            new Via<float[], Vector2>(numbers => numbers is [var x, var y] ? new Vector2(x, y) : throw new JsonException("Expected [x, y].")),
        },
    };

    sealed class Via<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        /// <summary>
        /// A null where a vector belongs arrives here as a null array and throws, rather than
        /// passing as a zero vector.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
