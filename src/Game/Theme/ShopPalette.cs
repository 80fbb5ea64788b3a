/*
 * Holds the shop's own colours and paints its backdrop. The backdrop is built up from back to
 * front: a gradient wall, then for each stripe a faint wallpaper band, the awning's shadow and the
 * awning itself. Stripe draws all three and differs only in how far down it reaches.
 */
using SkiaSharp;

namespace Game.Theme;

public static class ShopPalette
{
    public static readonly Color Teal = new(0xFF1FA3A8);
    public static readonly Color Deep = new(0xFF134B66);

    /// <summary>Dark enough for a gem to stand out on it.</summary>
    public static readonly Color Plum = new(0xFF6F3FB8);

    // The time away.
    public static readonly Color Dusk = new(0xFF5B63C9);
    public static readonly Color Night = new(0xFF343B7E);

    /// <summary>A shop front: striped wallpaper under an awning, which hangs behind the top bar.</summary>
    public static readonly Sprite Backdrop = Sprite.Painted("Shop", (canvas, box) =>
    {
        // An odd number, so that the awning starts and ends on a red stripe.
        const int stripes = 9;
        const float hem = 130;
        var width = box.Width / stripes;

        using var shade = SKShader.CreateLinearGradient(default, new SKPoint(0, box.Height), [Teal, Deep], SKShaderTileMode.Clamp);
        using var wall = new SKPaint { Shader = shade };
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawRect(box, wall);

        for (var i = 0; i < stripes; i++)
        {
            var isRed = i % 2 == 0;
            // Reaching one stripe's width past the bottom keeps the rounded end out of sight. Odd
            // stripes are fully transparent here, so the wall shows through.
            Stripe(i, box.Height + width, Palette.White.Faded(isRed ? 0.035f : 0));
            // The shadow must come before the awning, which covers all of it but the lowest 8
            // units.
            Stripe(i, hem + 8, Palette.Shadow);
            Stripe(i, hem, isRed ? Palette.Refuse : Palette.Cream);
        }

        void Stripe(int index, float bottom, Color color)
        {
            paint.Color = color;
            // Starting a stripe's width above the box hides the upper rounding, so only the hem
            // looks scalloped. A box 360 wide gives stripes of 40 with a radius of 20.
            canvas.DrawRoundRect(new SKRect(index * width, -width, (index + 1) * width, bottom), width / 2, width / 2, paint);
        }
    });
}
