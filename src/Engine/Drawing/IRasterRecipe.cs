using SkiaSharp;

namespace Engine.Drawing;

/// <summary>All that a raster is made from, and so the key that it is kept under.</summary>
interface IRasterRecipe
{
    int Width { get; }
    int Height { get; }

    void Paint(SKCanvas canvas);
}
