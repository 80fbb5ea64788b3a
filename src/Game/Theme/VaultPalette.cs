/*
 * Holds the vault's own colours, its confetti tints and its backdrop. The backdrop is painted as a
 * gradient from Velvet to Night, with faint rings over it.
 */
using SkiaSharp;

namespace Game.Theme;

public static class VaultPalette
{
    public static readonly Color Night = new(0xFF2E2960);
    public static readonly Color Velvet = new(0xFF52479E);
    public static readonly Color Lilac = new(0xFFCFC6FA);
    public static readonly Color Control = new(0xFF7467C7);
    public static readonly Color Tray = new(0xFF292457);
    public static readonly Color Curtain = new(0xFF221D4B);

    public static readonly IReadOnlyList<Color> Confetti = [Palette.Coin, Palette.Refuse, Palette.Free, Palette.Buy, Palette.Gem, Palette.White];

    /// <summary>Velvet that darkens downwards, with the rings of a safe's door on it.</summary>
    public static readonly Sprite Backdrop = Sprite.Painted("Vault", (canvas, box) =>
    {
        using var shade = SKShader.CreateLinearGradient(default, new SKPoint(0, box.Height), [Velvet, Night], SKShaderTileMode.Clamp);
        using var velvet = new SKPaint { Shader = shade };
        // The radius runs along the middle of the stroke: a ring of 150 covers 128 to 172, which
        // leaves 56 clear before the next.
        using var ring = new SKPaint { Color = Palette.White.Faded(0.035f), IsAntialias = true, IsStroke = true, StrokeWidth = 44 };
        canvas.DrawRect(box, velvet);
        // A box 800 high gets rings of 150, 250 and 350; one of 300 or less gets none.
        for (var radius = 150; radius < box.Height / 2; radius += 100)
            canvas.DrawCircle(box.MidX, box.Height * 0.44f, radius, ring);
    });
}
