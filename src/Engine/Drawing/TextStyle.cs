namespace Engine.Drawing;

public enum FontWeight { SemiBold, Bold, ExtraBold }

public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }
}
