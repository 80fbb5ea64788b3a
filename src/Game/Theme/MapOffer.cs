namespace Game.Theme;

/// <summary>A round button in a lower corner of the map, with its time left in a ring. It lends its poses to an animator's states.</summary>
public sealed class MapOffer : Node
{
    public MapOffer(string name, string icon, Anchor corner) : base($"{name} holder")
    {
        (Anchor, Margin) = (corner, new Edges(Left: 10, Right: 10, Bottom: 100));
        Ring = Bars.Ring(64, Palette.Free).Containing(Art.Icon(icon, 42));

        // The badge faces the middle of the screen.
        var isOnLeft = corner.X == Align.Start;
        Badge = Surfaces.Disc(24, Palette.Free).Named("Offer").Containing(Art.Icon("play", 14))
            .Pinned(isOnLeft ? Anchor.TopRight : Anchor.TopLeft, isOnLeft ? 4 : -4, -3);

        Button = Buttons.Bare(name, Ring, Badge);
        Children.Add(Button);
    }

    public Button Button { get; }
    public Slider Ring { get; }

    /// <summary>Says that there is something to take.</summary>
    public Node Badge { get; }

    public AnimationState Gone(string name) => new(name, 0, _ => Pose(0));

    public AnimationState Appearing(string name) => new(name, 0.35f, t => Pose(Ease.OutBack(t)));

    public AnimationState Standing(string name) => new(name, 0, _ => Pose(1));

    public AnimationState Shaking(string name) => new(name, 0.5f, t => Pose(1, 12 * float.SinPi(4 * t) * (1 - t))) { Loops = true };

    public AnimationState Disappearing(string name) => new(name, 0.25f, t => Pose(Button.Active ? 1 - Ease.InQuad(t) : 0));

    void Pose(float scale, float rotation = 0) => (Button.Active, Button.Scale, Button.Rotation) = (scale > 0, new Vector2(scale), rotation);
}
