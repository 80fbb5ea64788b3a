using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A rectangle with round corners, or an arc along the edge of its box, clockwise from the top.</summary>
/// <param name="LineWidth">Zero fills the rectangle.</param>
/// <param name="Sweep">The arc's share of the full circle; zero for a rectangle.</param>
readonly record struct Shape(Vector2 Size, float Radius, float LineWidth, float Sweep, Color Color) : IRasterRecipe
{
    public int Width => (int)MathF.Ceiling(Size.X);
    public int Height => (int)MathF.Ceiling(Size.Y);

    public Shape Scaled(float scale) => this with { Size = Size * scale, Radius = Radius * scale, LineWidth = LineWidth * scale };

    public void Paint(SKCanvas canvas)
    {
        using var paint = Painter.NewPaint();
        Paint(canvas, paint, Vector2.Zero);
    }

    public void Paint(SKCanvas canvas, SKPaint paint, Vector2 corner)
    {
        var inset = LineWidth / 2;
        var box = SKRect.Inflate(SKRect.Create(corner.X, corner.Y, Size.X, Size.Y), -inset, -inset);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Color, LineWidth > 0, LineWidth);
        if (Sweep > 0)
            canvas.DrawArc(box, -90, 360 * Sweep, useCenter: false, paint);
        else
            canvas.DrawRoundRect(box, Radius - inset, Radius - inset, paint);
    }
}
