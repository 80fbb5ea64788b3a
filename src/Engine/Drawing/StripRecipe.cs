/*
 * Paints one horizontal slice of a taller picture, shifting by Top before scaling because Top is
 * in real pixels.
 */
using SkiaSharp;

namespace Engine.Drawing;

readonly record struct StripRecipe(Action<SKCanvas> PaintWhole, int Top, int Width, int Height, float Scale) : IRasterRecipe
{
    public void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.Translate(0, -Top);
        canvas.Scale(Scale);
        PaintWhole(canvas);
    }
}
