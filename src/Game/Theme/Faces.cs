/*
 * Paints the faces that buttons and bars share, each held in a static sprite. Chunky paints a
 * raised face with a lip, and Fill a glossy capsule; both take a base colour, get their lighter
 * and darker tones from Palette, and draw through Round. Corner radii and gloss follow the height
 * of the box being painted, while the lip and the highlight's insets are fixed.
 */
using SkiaSharp;

namespace Game.Theme;

/// <summary>The painted faces of buttons and bars. Green buys, blue is free, grey is too dear.</summary>
public static class Faces
{
    /// <summary>The height of the darker edge below a button's face.</summary>
    public const float Lip = 5;

    public static readonly Sprite Buy = Chunky(nameof(Buy), Palette.Buy);
    public static readonly Sprite Free = Chunky(nameof(Free), Palette.Free);
    public static readonly Sprite Gem = Chunky(nameof(Gem), Palette.Gem);
    public static readonly Sprite Refuse = Chunky(nameof(Refuse), Palette.Refuse);
    public static readonly Sprite Unavailable = Chunky(nameof(Unavailable), Palette.Unavailable);
    public static readonly Sprite Closed = Chunky(nameof(Closed), Palette.Highlight(Palette.Slate));

    public static readonly Sprite GoldFill = Fill(nameof(GoldFill), Palette.Coin);
    public static readonly Sprite GreenFill = Fill(nameof(GreenFill), Palette.Highlight(Palette.Buy));
    public static readonly Sprite BlueFill = Fill(nameof(BlueFill), Palette.Free);

    static Sprite Chunky(string name, Color color) => Sprite.Painted(name, (canvas, box) =>
    {
        // Low buttons get tighter corners: a box 40 high gives 12, and from 60 upwards the radius
        // stays at 18.
        var radius = Math.Min(18, box.Height * 0.3f);
        var face = box with { Bottom = box.Bottom - Lip };
        // The shade goes first and fills the whole box; the face then covers all but its lowest 5
        // units, which remain as the lip.
        Round(canvas, box, radius, Palette.Shade(color));
        Round(canvas, face, radius, color);
        // The left and top insets count from zero, so the box is taken to start at the origin.
        Round(canvas, new SKRect(5, 4, face.Right - 5, face.MidY - 1), radius - 4, Palette.Highlight(color));
    });

    static Sprite Fill(string name, Color color) => Sprite.Painted(name, (canvas, box) =>
    {
        // A bar 20 high gets a gloss of 2.8: the light strip runs from 2.8 down to 6.72 and starts
        // 7 in from each end, clear of the round caps.
        var gloss = box.Height * 0.14f;
        Round(canvas, box, box.Height / 2, color);
        Round(canvas, new SKRect(gloss * 2.5f, gloss, box.Right - gloss * 2.5f, gloss * 2.4f), gloss, Palette.Highlight(color));
    });

    static void Round(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
