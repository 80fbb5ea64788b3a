using SkiaSharp;

namespace Engine.Toolkit;

/// <summary>A flat rectangle with round corners.</summary>
public class Panel : Graphic
{
    /// <summary>Anything above half the shorter side gives a pill or a disc.</summary>
    public float Radius { get; set; }

    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; }

    /// <summary>A copy of the shape that shows below it, as a shadow or a lip.</summary>
    public Color LipColor { get; set; }

    public float LipHeight { get; set; }

    internal override SKRect SolidPart => Color.Alpha == 255 ? SKRect.Inflate(Box, 0, -FittingRadius) : SKRect.Empty;

    float FittingRadius => Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2);

    protected internal override void Draw(Painter painter)
    {
        var radius = FittingRadius;
        var box = Box;
        if (LipHeight > 0)
            painter.FillRect(box with { Top = Math.Max(LipHeight, box.Bottom - 2 * radius), Bottom = box.Bottom + LipHeight }, radius, LipColor);

        painter.FillRect(box, radius, Color);
        if (BorderWidth > 0)
            painter.OutlineRect(box, radius, BorderColor, BorderWidth);
    }
}
