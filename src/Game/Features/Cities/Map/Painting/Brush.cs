/*
 * Pairs a canvas with one antialiased paint that Fill and Stroke set up and hand out. Both return
 * the same object, so a paint must be used before the next call to either. Clip lasts until its
 * result is disposed, while DrawShifted restores the canvas itself. Dispose frees the paint and
 * leaves the canvas to its owner.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

/// <summary>A canvas and one reusable paint.</summary>
sealed class Brush(SKCanvas canvas) : IDisposable
{
    readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas => canvas;

    public SKPaint Fill(SKColor colour)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = colour;
        return _paint;
    }

    public SKPaint Stroke(SKColor colour, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        _paint.Style = SKPaintStyle.Stroke;
        _paint.Color = colour;
        _paint.StrokeWidth = width;
        _paint.StrokeCap = cap;
        return _paint;
    }

    public IDisposable Clip(SKRect rect)
    {
        // The state is saved before the clip is set; the other way round, disposing would not lift
        // the clip.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(rect);
        return restore;
    }

    public IDisposable Clip(SKPath shape)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        return restore;
    }

    public void DrawShifted(SKPath shape, float right, float down, SKPaint paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(right, down);
        canvas.DrawPath(shape, paint);
    }

    public void Dispose() => _paint.Dispose();
}
