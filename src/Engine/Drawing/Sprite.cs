using SkiaSharp;

namespace Engine.Drawing;

public enum Material { Normal, Grey }

/// <summary>How one showing of a sprite is coloured.</summary>
public readonly record struct SpriteLook(Color Tint, Color? Accent = null, Material Material = Material.Normal);

/// <summary>A picture that can be drawn sharply at any size: art from <see cref="Resources"/>, or a shape painted by code.</summary>
public sealed class Sprite
{
    readonly Action<SKCanvas, Vector2, Color?> _paint;

    internal Sprite(string name, Vector2 size, Action<SKCanvas, Vector2, Color?> paint) => (Name, Size, _paint) = (name, size, paint);

    public string Name { get; }

    /// <summary>The natural size of art. A painted sprite has none.</summary>
    public Vector2 Size { get; }

    /// <summary>A shape that fills whatever box it is given. Make it once and share it: its rasters are cached by identity.</summary>
    public static Sprite Painted(string name, Action<SKCanvas, SKRect> paint) =>
        new(name, Vector2.Zero, (canvas, size, _) => paint(canvas, SKRect.Create(size.X, size.Y)));

    public SKRect Fit(SKRect box) => Size == Vector2.Zero ? box : box.AspectFit(new SKSize(Size.X, Size.Y));

    public override string ToString() => Name;

    internal void Paint(SKCanvas canvas, Vector2 size, Color? accent) => _paint(canvas, size, accent);
}
