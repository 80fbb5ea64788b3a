namespace Engine.Toolkit;

/// <summary>Shows a sprite, multiplied by its colour. Art keeps its proportions; a painted sprite fills the box.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size && (Width is null || Height is null))
                InvalidateLayout();
            field = value;
        }
    }

    /// <summary>The colour of the parts that the art leaves open as <c>currentColor</c>.</summary>
    public Color? Accent { get; set; }

    public Material Material { get; set; }

    protected SpriteLook Look => new(Color, Accent, Material);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (Sprite?.Size is not { X: > 0, Y: > 0 } natural)
            return Vector2.Zero;
        return natural * (Width / natural.X ?? Height / natural.Y ?? 1);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Sprite.Fit(Box), Look);
    }

    internal override void Prepare(Painter painter)
    {
        if (Sprite is not null)
            painter.PrepareSprite(Sprite, Sprite.Fit(Box), Look);
    }
}
