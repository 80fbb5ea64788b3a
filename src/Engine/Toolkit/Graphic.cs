using SkiaSharp;

namespace Engine.Toolkit;

/// <summary>A node that draws something in its box, behind its children.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set; } = SKColors.White;

    /// <summary>The opacity of <see cref="Color"/>, from 0 to 1. Unlike the node's opacity it leaves the children alone.</summary>
    public float Alpha
    {
        get => Color.Alpha / 255f;
        set => Color = Color.WithAlpha((byte)MathF.Round(Math.Clamp(value, 0, 1) * 255));
    }

    protected SKRect Box => SKRect.Create(Size.X, Size.Y);

    /// <summary>Whether it draws so far outside its box that the box says nothing about its being on screen.</summary>
    protected internal virtual bool Overflows => false;

    /// <summary>A part of its box that it fills so that nothing behind shows.</summary>
    internal virtual SKRect SolidPart => SKRect.Empty;

    protected internal abstract void Draw(Painter painter);

    /// <summary>It may soon come into view.</summary>
    internal virtual void Prepare(Painter painter)
    {
    }
}
