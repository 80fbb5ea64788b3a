namespace Engine.Toolkit;

/// <summary>A margin or a padding, in pixels. A single number stands for all four sides.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 TopLeft => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges Symmetric(float x, float y) => new(x, y, x, y);

    public static implicit operator Edges(float all) => Symmetric(all, all);
}
