/*
 * Turns SVG text into a sprite whose natural size comes from the root tag. Loading reads the
 * source once for that size; each painting calls the reader again, so it must stay usable as long
 * as the sprite.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Drawing;

/// <summary>Makes sprites of SVG files. A file is parsed only when it has to be rasterised.</summary>
static partial class SvgArt
{
    public static Sprite Load(string name, Func<string> read)
    {
        var root = RootTag().Match(read()).Value;
        var natural = new Vector2(Dimension(root, "width"), Dimension(root, "height"));
        // Art 64 wide painted into a width of 96 is scaled by 1.5.
        return new Sprite(name, natural, (canvas, size, accent) => Paint(read(), canvas, size / natural, accent));
    }

    static void Paint(string source, SKCanvas canvas, Vector2 scale, Color? accent)
    {
        if (accent is { } color)
            source = source.Replace("currentColor", $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}");

        using var svg = SKSvg.CreateFromSvg(source);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(svg.Picture);
    }

    static float Dimension(string root, string attribute)
    {
        // The leading space keeps "stroke-width" from matching "width". A value with a unit, such
        // as "64px", fails to parse and throws.
        var value = root.Split($" {attribute}=\"") is [_, var rest, ..] ? rest[..rest.IndexOf('"')] : "";
        return float.TryParse(value, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw new FormatException($"its svg element has no {attribute} in pixels");
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();
}
