namespace Engine.Toolkit;

/// <summary>An arc along the edge of its box, clockwise from the top.</summary>
public sealed class RingFill : FillImage
{
    public float Thickness { get; init; } = 5;

    protected internal override void Draw(Painter painter) => painter.DrawArc(Box, Amount, Color, Thickness);
}
