using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A finished picture, in real pixels. Its rows are padded with clear pixels to a whole number of vectors.</summary>
sealed unsafe class Raster : IDisposable
{
    /// <summary>A shorter run of opaque pixels is blended sooner than it is picked out and copied.</summary>
    const int ShortestSolidRun = 64;

    readonly SKBitmap _bitmap;
    readonly uint* _pixels;
    readonly (int Start, int End)[] _solidRuns;
    SKImage? _image;
    Raster? _mirrored;

    public Raster(int width, int height, Action<SKCanvas> paint)
    {
        (Width, Height, Stride) = (width, height, WholeVectors(width + Vector<uint>.Count - 1));
        _bitmap = new SKBitmap(new SKImageInfo(Stride, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        _pixels = (uint*)_bitmap.GetPixels();
        using (var canvas = new SKCanvas(_bitmap))
        {
            canvas.Clear();
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
            canvas.RestoreToCount(1);
        }

        Inked = FindInked();
        _solidRuns = width < ShortestSolidRun ? [] : [.. Enumerable.Range(0, height).Select(FindSolidRun)];
    }

    public int Width { get; }
    public int Height { get; }
    public int Stride { get; }

    /// <summary>Outside this, which is a whole number of vectors wide, all is clear.</summary>
    public SKRectI Inked { get; }

    /// <summary>The same pixels, for Skia to scale or turn.</summary>
    public SKImage Image => _image ??= SKImage.FromPixels(_bitmap.Info.WithSize(Width, Height), (nint)_pixels, _bitmap.RowBytes);

    public Raster Mirrored => _mirrored ??= new Raster(Width, Height, PaintMirrored);

    public uint* Row(int y) => _pixels + y * Stride;

    /// <summary>Opaque pixels around the middle of the row; often none.</summary>
    public (int Start, int End) SolidRun(int y) => y < _solidRuns.Length ? _solidRuns[y] : default;

    public void Dispose()
    {
        _mirrored?.Dispose();
        _image?.Dispose();
        _bitmap.Dispose();
    }

    static int WholeVectors(int pixels) => pixels / Vector<uint>.Count * Vector<uint>.Count;

    void PaintMirrored(SKCanvas canvas)
    {
        canvas.Scale(-1, 1, Width / 2f, 0);
        canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default);
    }

    SKRectI FindInked()
    {
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = new Span<uint>(Row(y), Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }

        return new SKRectI(WholeVectors(left), top, WholeVectors(right + Vector<uint>.Count - 1), bottom);
    }

    (int, int) FindSolidRun(int y)
    {
        const uint Opaque = 0xFF000000;
        var row = new Span<uint>(Row(y), Width);
        var middle = Width / 2;
        var start = WholeVectors(row[..middle].LastIndexOfAnyInRange(0u, Opaque - 1) + Vector<uint>.Count);
        var end = row[middle..].IndexOfAnyInRange(0u, Opaque - 1) is >= 0 and var gap ? WholeVectors(middle + gap) : Width;
        return end - start >= ShortestSolidRun ? (start, end) : default;
    }
}
