using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Lays rasters on whole pixels of a surface. Nearly all of a picture is made this way: Skia's general
/// path takes several times as long over the hundreds of small pieces.
/// </summary>
sealed unsafe class Blitter : IDisposable
{
    readonly SKPixmap _pixmap = new();
    uint* _pixels;
    int _stride;

    /// <summary>Nothing outside it is touched. Once aimed, it is the whole surface.</summary>
    public SKRectI Clip { get; set; }

    /// <summary>What something opaque will cover later, so that it need not be drawn.</summary>
    public SKRectI Hidden { get; set; }

    /// <returns>False if the surface's pixels are out of reach or not in the rasters' format.</returns>
    public bool AimAt(SKSurface? surface)
    {
        if (surface?.PeekPixels(_pixmap) is not true || _pixmap.ColorType != SKColorType.Bgra8888)
            return false;

        _pixels = (uint*)_pixmap.GetPixels();
        (_stride, Clip) = (_pixmap.RowBytes / sizeof(uint), _pixmap.Rect);
        return true;
    }

    /// <param name="stretch">How many more times the raster's middle row is drawn.</param>
    public void Draw(Raster raster, Vector2 corner, byte alpha = 255, int stretch = 0)
    {
        if (alpha == 0 || !(corner.X < Clip.Right && corner.Y < Clip.Bottom))
            return;

        var (x, y, inked, hidden) = ((int)corner.X, (int)corner.Y, raster.Inked, Hidden);
        var (left, right) = (Math.Max(x + inked.Left, Clip.Left), Math.Min(x + inked.Right, Clip.Right));
        var (top, bottom) = (Math.Max(y + inked.Top, Clip.Top), Math.Min(y + inked.Bottom + stretch, Clip.Bottom));
        var (besideTop, besideBottom) = (Math.Max(top, hidden.Top), Math.Min(bottom, hidden.Bottom));
        var blit = new Blit(raster, _pixels + y * _stride + x, _stride, alpha, stretch);

        // Above what is hidden, to either side of it, and below it.
        blit.Draw(left - x, top - y, right - x, Math.Min(bottom, hidden.Top) - y);
        blit.Draw(left - x, besideTop - y, Math.Min(right, hidden.Left) - x, besideBottom - y);
        blit.Draw(Math.Max(left, hidden.Right) - x, besideTop - y, right - x, besideBottom - y);
        blit.Draw(left - x, Math.Max(top, hidden.Bottom) - y, right - x, bottom - y);
    }

    public void Dispose() => _pixmap.Dispose();
}
