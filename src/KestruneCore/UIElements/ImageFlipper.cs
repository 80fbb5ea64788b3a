namespace KestruneCore.UIElements;

/// <summary>Draws its picture turned over around its pivot, and leaves its children as they are.</summary>
public sealed class ImageFlipper(Sprite? sprite = null) : Image(sprite)
{
    public bool HorizontalFlip { get; set; }
    public bool VerticalFlip { get; set; }

    public static Vector2 CalculateHorizontalFlip(Vector2 position) => position with { X = -position.X };

    public static Vector2 CalculateVerticalFlip(Vector2 position) => position with { Y = -position.Y };

    protected override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(HorizontalFlip ? -1 : 1, VerticalFlip ? -1 : 1, Size * Pivot) * painter.Transform;
        base.Draw(painter);
    }
}
