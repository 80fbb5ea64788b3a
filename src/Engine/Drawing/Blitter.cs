using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Lays rasters on whole pixels of a surface. Nearly all of a picture is made this way: Skia's general
/// path takes several times as long over the hundreds of small pieces.
/// </summary>
sealed unsafe class Blitter : IDisposable
{
    const uint EvenBytes = 0x00FF00FF;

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

        var (x, y, hidden) = ((int)corner.X, (int)corner.Y, Hidden);
        var (left, right) = (Math.Max(x, Clip.Left), Math.Min(x + raster.Stride, Clip.Right));
        var bottom = Math.Min(y + raster.Height + stretch, Clip.Bottom);
        for (var line = Math.Max(y, Clip.Top); line < bottom && left < right; line++)
        {
            var row = line - y - Math.Clamp(line - y - raster.Height / 2, 0, stretch);
            var to = _pixels + line * _stride + x;
            if (line < hidden.Top || line >= hidden.Bottom)
            {
                DrawRow(raster, row, to, left - x, right - x, alpha);
                continue;
            }

            DrawRow(raster, row, to, left - x, Math.Min(right, hidden.Left) - x, alpha);
            DrawRow(raster, row, to, Math.Max(left, hidden.Right) - x, right - x, alpha);
        }
    }

    public void Dispose() => _pixmap.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawRow(Raster raster, int row, uint* to, int start, int end, byte alpha)
    {
        var from = raster.Row(row);
        var solid = raster.SolidRun(row);
        var (copyStart, copyEnd) = (Math.Max(start, solid.Start), Math.Min(end, solid.End));
        if (alpha == 255 && copyStart < copyEnd)
        {
            Blend(from + start, to + start, copyStart - start, 256);
            new Span<uint>(from + copyStart, copyEnd - copyStart).CopyTo(new Span<uint>(to + copyStart, copyEnd - copyStart));
            start = copyEnd;
        }

        Blend(from + start, to + start, end - start, alpha + 1u);
    }

    // Colours are premultiplied: the result is the source, plus as much of the target as the source's alpha leaves.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Blend(uint* from, uint* to, int count, uint strength)
    {
        var i = 0;
        for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            var source = Vector.Load(from + i);
            if (strength < 256)
                source = Scaled(source, new Vector<uint>(strength));
            (source + Scaled(Vector.Load(to + i), new Vector<uint>(256) - (source >>> 24))).Store(to + i);
        }

        for (; i < count; i++)
        {
            var source = Scaled(from[i], strength);
            to[i] = source + Scaled(to[i], 256 - (source >> 24));
        }
    }

    /// <summary>All four channels times so many 256ths, two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Scaled(uint pixel, uint share) => ((((pixel & EvenBytes) * share) >> 8) & EvenBytes) | ((((pixel >> 8) & EvenBytes) * share) & ~EvenBytes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Scaled(Vector<uint> pixels, Vector<uint> shares)
    {
        var (pairs, factors, low) = (Vector.AsVectorUInt16(pixels), Vector.AsVectorUInt16(shares | (shares << 16)), new Vector<ushort>(0xFF));
        return Vector.AsVectorUInt32((((pairs & low) * factors) >>> 8) | Vector.AndNot((pairs >>> 8) * factors, low));
    }
}
