namespace Engine.Toolkit;

public enum Align { Center, Start, End, Stretch }

/// <summary>Where a box sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Center => default;
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);
    public static Anchor FillWidth => new(Align.Stretch, Align.Center);
    public static Anchor FillTop => new(Align.Stretch, Align.Start);
    public static Anchor FillBottom => new(Align.Stretch, Align.End);

    /// <summary>How much of the spare room lies before a box that is aligned so.</summary>
    internal static float Lead(Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
