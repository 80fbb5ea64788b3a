using SkiaSharp;

namespace Engine.Drawing;

/// <summary>What a graphic draws with, in the pixels of its own box. Whatever is not scaled or turned lands on whole real pixels.</summary>
public sealed class Painter : IDisposable
{
    const int StripHeight = 128;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly RasterCache _rasters = new();
    readonly SKPaint _fill = new() { IsAntialias = true };
    readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint _image = new();
    SKCanvas _canvas = null!;
    Matrix3x2? _applied;
    SKRect _clip;
    float _scale;

    /// <summary>From the graphic's box to real pixels. A graphic may change it; it is set anew for the next one.</summary>
    public Matrix3x2 Transform { get; set; }

    public float Opacity { get; set; }

    bool IsUpright => Transform is { M12: 0, M21: 0 } && Math.Abs(Transform.M11) == _scale && Transform.M22 == _scale;

    public void DrawSprite(Sprite sprite, SKRect box, SpriteLook look)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;

        var raster = _rasters.Sprite(sprite, new Vector2(box.Width, box.Height), look);
        _image.Color = SKColors.White.WithAlpha(look.Tint.Alpha).Faded(Opacity);
        if (IsUpright)
        {
            var corner = Vector2.Round(Vector2.Transform(new Vector2(box.Left, box.Top), Transform));
            Apply(new Matrix3x2(Math.Sign(Transform.M11), 0, 0, 1, corner.X, corner.Y));
            _canvas.DrawImage(raster, 0, 0, SKSamplingOptions.Default, _image);
        }
        else
        {
            Apply(Transform);
            _canvas.DrawImage(raster, box, Smooth, _image);
        }
    }

    public void FillRect(SKRect box, float radius, Color color)
    {
        if (color.Alpha == 0)
            return;
        ApplySnapped();
        _fill.Color = color.Faded(Opacity);
        _canvas.DrawRoundRect(box, radius, radius, _fill);
    }

    public void OutlineRect(SKRect box, float radius, Color color, float width)
    {
        ApplySnapped();
        box.Inflate(-width / 2, -width / 2);
        _canvas.DrawRoundRect(box, radius - width / 2, radius - width / 2, Stroke(color, width));
    }

    public void DrawArc(SKRect box, float share, Color color, float width)
    {
        if (share <= 0)
            return;
        ApplySnapped();
        box.Inflate(-width / 2, -width / 2);
        _canvas.DrawArc(box, -90, 360 * share, useCenter: false, Stroke(color, width));
    }

    /// <summary>Confines drawing to the box until the result is disposed.</summary>
    public ClipScope Clip(SKRect box)
    {
        var scope = new ClipScope(this, _clip);
        var bounds = (SKRect)SKRectI.Round(Bounds(box));
        Apply(Matrix3x2.Identity);
        _canvas.Save();
        _canvas.ClipRect(bounds);
        _clip.Intersect(bounds);
        return scope;
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
        _image.Dispose();
    }

    internal void Begin(SKCanvas canvas, Viewport viewport)
    {
        (_canvas, _scale, _applied) = (canvas, viewport.Scale, null);
        _clip = SKRect.Create(viewport.PixelWidth, viewport.PixelHeight);
        _rasters.BeginPicture(_scale);
    }

    internal bool CanSee(SKRect box) => _clip.IntersectsWith(Bounds(box));

    internal void DrawText(SKTextBlob? blob, Vector2 baseline, Color color, float outline = 0)
    {
        if (blob is null)
            return;
        ApplySnapped();
        _fill.Color = color.Faded(Opacity);
        _canvas.DrawText(blob, baseline.X, baseline.Y, outline > 0 ? Stroke(color, outline * 2) : _fill);
    }

    internal void DrawInStrips(SKPicture picture, Vector2 size)
    {
        var corner = Vector2.Round(Transform.Translation);
        var height = (int)MathF.Round(size.Y * _scale);
        var first = Math.Max(0, (int)(_clip.Top - corner.Y) / StripHeight * StripHeight);
        Apply(Matrix3x2.CreateTranslation(corner));
        for (var top = first; top < height && corner.Y + top < _clip.Bottom; top += StripHeight)
            _canvas.DrawImage(_rasters.Strip(picture, size.X, top, Math.Min(StripHeight, height - top)), 0, top, SKSamplingOptions.Default);
    }

    SKPaint Stroke(Color color, float width)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (color.Faded(Opacity), width);
        return _stroke;
    }

    SKRect Bounds(SKRect box)
    {
        var middle = Vector2.Transform(new Vector2(box.MidX, box.MidY), Transform);
        var (x, y) = (new Vector2(Transform.M11, Transform.M12), new Vector2(Transform.M21, Transform.M22));
        var reach = (Vector2.Abs(x) * box.Width + Vector2.Abs(y) * box.Height) / 2;
        return new SKRect(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y);
    }

    void ApplySnapped() => Apply(IsUpright ? Transform with { Translation = Vector2.Round(Transform.Translation) } : Transform);

    void Apply(Matrix3x2 matrix)
    {
        if (_applied == matrix)
            return;
        _applied = matrix;
        _canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    public readonly struct ClipScope(Painter painter, SKRect outer) : IDisposable
    {
        public void Dispose()
        {
            painter._canvas.Restore();
            (painter._clip, painter._applied) = (outer, null);
        }
    }
}
