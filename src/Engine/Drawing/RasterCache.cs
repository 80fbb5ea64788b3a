using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Sprites and strips of paintings as pixels. Over its budget it drops what has been out of sight longest.</summary>
sealed class RasterCache : IDisposable
{
    /// <summary>The budget, in pictures of the whole canvas.</summary>
    const int Canvases = 6;

    static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.18f, 0.42f, 0.08f, 0, 0.17f,
        0.18f, 0.42f, 0.08f, 0, 0.19f,
        0.18f, 0.42f, 0.08f, 0, 0.25f,
        0, 0, 0, 1, 0,
    ]);

    readonly Dictionary<Key, Entry> _entries = [];
    long _pixels;
    long _picture;
    float _scale;

    public void BeginPicture(float scale)
    {
        _picture++;
        if (scale != _scale)
            Dispose();
        _scale = scale;

        var budget = (long)(Viewport.CanvasWidth * Viewport.CanvasHeight * scale * scale * Canvases);
        if (_pixels > budget)
            Trim(budget * 3 / 4);
    }

    public SKImage Sprite(Sprite sprite, Vector2 size, SpriteLook look)
    {
        var (width, height) = (Pixels(size.X), Pixels(size.Y));
        var key = new Key(sprite, width, height, look with { Tint = look.Tint.WithAlpha(255) });
        if (Find(key) is { } image)
            return image;

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var tint = key.Look.Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(key.Look.Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = look.Material == Material.Grey ? Grey : tint };
        surface.Canvas.SaveLayer(paint);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        sprite.Paint(surface.Canvas, size, look.Accent);
        surface.Canvas.RestoreToCount(1);
        return Keep(key, surface.Snapshot());
    }

    public SKImage Strip(SKPicture picture, float canvasWidth, int top, int height)
    {
        var key = new Key(picture, top, height, default);
        if (Find(key) is { } image)
            return image;

        using var surface = SKSurface.Create(new SKImageInfo(Pixels(canvasWidth), height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        surface.Canvas.Translate(0, -top);
        surface.Canvas.Scale(_scale);
        surface.Canvas.DrawPicture(picture);
        return Keep(key, surface.Snapshot());
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
        _pixels = 0;
    }

    int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * _scale));

    SKImage? Find(Key key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return null;
        entry.LastPicture = _picture;
        return entry.Image;
    }

    SKImage Keep(Key key, SKImage image)
    {
        _entries[key] = new Entry(image) { LastPicture = _picture };
        _pixels += image.Width * image.Height;
        return image;
    }

    void Trim(long target)
    {
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastPicture).ToList())
        {
            if (_pixels <= target || entry.LastPicture >= _picture - 1)
                return;
            _pixels -= entry.Image.Width * entry.Image.Height;
            _entries.Remove(key);
            entry.Image.Dispose();
        }
    }

    readonly record struct Key(object Source, int A, int B, SpriteLook Look);

    sealed record Entry(SKImage Image)
    {
        public long LastPicture;
    }
}
