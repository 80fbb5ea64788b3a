using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// What a graphic draws with, in the pixels of its own box. Whatever is not scaled or turned is a
/// cached raster on whole real pixels; the rest is Skia's to draw.
/// </summary>
public sealed class Painter : IDisposable
{
    const int StripHeight = 128;
    const int StripsAhead = 3;

    /// <summary>A larger ring has too many lengths for a raster of each to be worth keeping.</summary>
    const float LargestCachedRing = 40;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly RasterCache<SpriteRecipe> _sprites = new(canvases: 2);
    readonly RasterCache<Shape> _shapes = new(canvases: 1);
    readonly RasterCache<StripRecipe> _strips = new(canvases: 2);
    readonly SKPaint _paint = NewPaint();
    readonly SKPaint _image = new() { IsAntialias = true };
    SKCanvas _canvas = null!;
    Blitter _blitter = null!;
    float _scale;

    /// <summary>From the graphic's box to real pixels. A graphic may change it; it is set anew for the next one.</summary>
    public Matrix3x2 Transform { get; set; }

    public float Opacity { get; set; }

    bool IsUpright => IsUprightOrMirrored && Transform.M11 > 0;
    bool IsUprightOrMirrored => Transform is { M12: 0, M21: 0 } && Math.Abs(Transform.M11) == _scale && Transform.M22 == _scale;
    Vector2 Origin => Vector2.Round(Transform.Translation);

    public void DrawSprite(Sprite sprite, SKRect box, SpriteLook look)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;

        var raster = _sprites[Recipe(sprite, box, look)];
        if (IsUprightOrMirrored)
        {
            var corner = Vector2.Round(Vector2.Transform(new Vector2(box.Left, box.Top), Transform));
            if (IsUpright)
                _blitter.Draw(raster, corner, AlphaOf(look.Tint));
            else
                _blitter.Draw(raster.Mirrored, corner - new Vector2(raster.Width, 0), AlphaOf(look.Tint));
        }
        else
        {
            _image.Color = SKColors.White.WithAlpha(AlphaOf(look.Tint));
            Transformed(Transform).DrawImage(raster.Image, box, Smooth, _image);
        }
    }

    public void FillRect(SKRect box, float radius, Color color) => DrawShape(box, new Shape(default, radius, 0, 0, color));

    public void OutlineRect(SKRect box, float radius, Color color, float width) => DrawShape(box, new Shape(default, radius, width, 0, color));

    public void DrawArc(SKRect box, float share, Color color, float width)
    {
        // It grows by whole pixels, so that a few rasters serve every length.
        var length = MathF.Ceiling(MathF.PI * (box.Width - width) * _scale);
        if (share > 0 && length > 0)
            DrawShape(box, new Shape(default, 0, width, Math.Clamp(MathF.Round(share * length), 1, length) / length, color));
    }

    /// <summary>Confines drawing to the box until the result is disposed.</summary>
    public ClipScope Clip(SKRect box)
    {
        var scope = new ClipScope(this, _blitter.Clip);
        _blitter.Clip = SKRectI.Intersect(_blitter.Clip, SKRectI.Round(Bounds(box)));
        Transformed(Matrix3x2.Identity).Save();
        _canvas.ClipRect(_blitter.Clip);
        return scope;
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _shapes.Dispose();
        _strips.Dispose();
        _paint.Dispose();
        _image.Dispose();
    }

    internal static SKPaint NewPaint() => new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <param name="blitter">Aimed at the canvas's pixels.</param>
    internal void Begin(SKCanvas canvas, Blitter blitter, Viewport viewport)
    {
        (_canvas, _blitter, _scale) = (canvas, blitter, viewport.Scale);
        _sprites.BeginPicture(_scale);
        _shapes.BeginPicture(_scale);
        _strips.BeginPicture(_scale);
    }

    internal bool CanSee(SKRect box) => Bounds(box) is var bounds && bounds.IntersectsWith(_blitter.Clip) && !((SKRect)_blitter.Hidden).Contains(bounds);

    /// <summary>The real pixels that lie wholly within the box; none if it is scaled or turned.</summary>
    internal SKRectI PixelsWithin(SKRect box)
    {
        var pixels = SKRectI.Floor(new SKRect(box.Left * _scale, box.Top * _scale, box.Right * _scale, box.Bottom * _scale), inwards: true);
        pixels.Offset((int)Origin.X, (int)Origin.Y);
        return IsUpright ? pixels : SKRectI.Empty;
    }

    /// <summary>Has art rasterised before it is needed. A painted sprite is quick, and its code may belong to the run.</summary>
    internal void PrepareSprite(Sprite sprite, SKRect box, SpriteLook look)
    {
        if (sprite.Size != Vector2.Zero && box is { Width: > 0, Height: > 0 })
            _sprites.Prepare(Recipe(sprite, box, look));
    }

    internal void DrawText(TextBlock text, Vector2 box, Align justify, Color color)
    {
        if (!IsUpright)
            text.Paint(Transformed(Transform), _paint, box, justify, color.Faded(Opacity));
        else if (text.Rasterised(box, justify, color.WithAlpha(255), _scale, _paint) is var (raster, corner))
            _blitter.Draw(raster, Origin + corner, AlphaOf(color));
    }

    internal void DrawInStrips(Action<SKCanvas> paint, Vector2 size)
    {
        var (width, height) = (Pixels(size.X), Pixels(size.Y));
        for (var top = 0; top < height; top += StripHeight)
        {
            var strip = new StripRecipe(paint, top, width, Math.Min(StripHeight, height - top), _scale);
            var distance = Math.Max(_blitter.Clip.Top - (Origin.Y + top + strip.Height), Origin.Y + top - _blitter.Clip.Bottom);
            if (distance < 0)
                _blitter.Draw(_strips[strip], Origin + new Vector2(0, top));
            else if (distance < StripsAhead * StripHeight * _scale)
                _strips.Prepare(strip);
        }
    }

    void DrawShape(SKRect box, Shape shape)
    {
        if (shape.Color.Alpha == 0 || !(box.Width > 0 && box.Height > 0))
            return;

        if (!IsUpright || (shape.Sweep > 0 && box.Width > LargestCachedRing))
        {
            shape = shape with { Size = new Vector2(box.Width, box.Height), Color = shape.Color.Faded(Opacity) };
            shape.Paint(Transformed(IsUpright ? Transform with { Translation = Origin } : Transform), _paint, new Vector2(box.Left, box.Top));
            return;
        }

        // Between its corners a rectangle's rows are all alike, so its raster holds only one of them.
        var corner = Vector2.Round(new Vector2(box.Left, box.Top) * _scale, MidpointRounding.ToNegativeInfinity);
        var size = new Vector2(box.Right, box.Bottom) * _scale - corner;
        shape = shape.Scaled(_scale);
        var stretch = shape.Sweep > 0 ? 0 : (int)Math.Max(0, size.Y - 2 * Math.Max(shape.Radius, shape.LineWidth) - 4);
        var raster = _shapes[shape with { Size = size - new Vector2(0, stretch), Color = shape.Color.WithAlpha(255) }];
        _blitter.Draw(raster, Origin + corner, AlphaOf(shape.Color), stretch);
    }

    SpriteRecipe Recipe(Sprite sprite, SKRect box, SpriteLook look) =>
        new(sprite, Pixels(box.Width), Pixels(box.Height), look with { Tint = look.Tint.WithAlpha(255) }, _scale);

    int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * _scale));

    byte AlphaOf(Color color) => color.Faded(Opacity).Alpha;

    SKRect Bounds(SKRect box)
    {
        var middle = Vector2.Transform(new Vector2(box.MidX, box.MidY), Transform);
        var (x, y) = (new Vector2(Transform.M11, Transform.M12), new Vector2(Transform.M21, Transform.M22));
        var reach = (Vector2.Abs(x) * box.Width + Vector2.Abs(y) * box.Height) / 2;
        return new SKRect(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y);
    }

    SKCanvas Transformed(Matrix3x2 matrix)
    {
        _canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return _canvas;
    }

    public readonly struct ClipScope(Painter painter, SKRectI outer) : IDisposable
    {
        public void Dispose()
        {
            painter._canvas.Restore();
            painter._blitter.Clip = outer;
        }
    }
}
