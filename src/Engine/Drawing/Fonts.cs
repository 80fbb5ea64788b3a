/*
 * Hands out one shared font per weight and size, built on first request from typefaces embedded in
 * the assembly. Callers share the instance, so they must not dispose or alter it.
 */
using SkiaSharp;

namespace Engine.Drawing;

static class Fonts
{
    /// <summary>
    /// Indexed by the weight's number, so the enum's values must run from zero without gaps.
    /// </summary>
    static readonly SKTypeface[] Typefaces = [.. Enum.GetValues<FontWeight>().Select(Load)];
    static readonly PerRun<Dictionary<(FontWeight, float), SKFont>> _fonts = new(() => []);

    public static SKFont For(TextStyle style)
    {
        var key = (style.Weight, style.Size);
        if (!_fonts.Value.TryGetValue(key, out var font))
        {
            // Unhinted, so that text is as wide at every window size.
            _fonts.Value[key] = font = new SKFont(Typefaces[(int)style.Weight], style.Size)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            };
        }

        return font;
    }

    static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
