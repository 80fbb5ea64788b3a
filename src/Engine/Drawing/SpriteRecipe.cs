/*
 * Keys and paints a sprite's raster at a given pixel size, tint, accent and scale, so equal
 * recipes share one raster.
 */
using SkiaSharp;

namespace Engine.Drawing;

readonly record struct SpriteRecipe(Sprite Sprite, int Width, int Height, SpriteLook Look, float Scale) : IRasterRecipe
{
    static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.18f, 0.42f, 0.08f, 0, 0.17f,
        0.18f, 0.42f, 0.08f, 0, 0.19f,
        0.18f, 0.42f, 0.08f, 0, 0.25f,
        0, 0, 0, 1, 0,
    ]);

    public void Paint(SKCanvas canvas)
    {
        using var tint = Look.Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(Look.Tint, SKBlendMode.Modulate);
        // Grey takes precedence, and the tint's colour is then ignored.
        using var paint = new SKPaint { ColorFilter = Look.Material == Material.Grey ? Grey : tint };
        // The filter takes effect when Raster restores the canvas after painting.
        if (paint.ColorFilter is not null)
            canvas.SaveLayer(paint);
        canvas.Scale(Scale);
        Sprite.Paint(canvas, new Vector2(Width, Height) / Scale, Look.Accent);
    }
}
