/*
 * Splits text with colour and link tags into spans of plain text, each carrying the colour and
 * link in force there. One regex serves both parsing and stripping. Tags don't nest: a closing tag
 * clears its value instead of restoring an outer one.
 */
using System.Text.RegularExpressions;

namespace Engine.Drawing;

public static partial class RichText
{
    internal readonly record struct Span(string Text, Color? Color, string? Link);

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Plain(string text) => Tag().Replace(text, "");

    internal static IEnumerable<Span> Parse(string text)
    {
        var (start, color, link) = (0, (Color?)null, (string?)null);
        foreach (Match tag in Tag().Matches(text))
        {
            // Empty when tags touch or open the text; such a span yields no words in TextBlock.
            yield return new Span(text[start..tag.Index], color, link);
            start = tag.Index + tag.Length;
            var value = tag.Groups["value"] is { Success: true } group ? group.Value.Trim('"') : null;
            if (tag.Groups["name"].Value == "link")
                link = value;
            else
                color = value is not null && Color.TryParse(value, out var parsed) ? parsed : null;
        }

        yield return new Span(text[start..], color, link);
    }

    [GeneratedRegex("<(?<name>color|link)=(?<value>[^>]+)>|</(?<name>color|link)>")]
    private static partial Regex Tag();
}
