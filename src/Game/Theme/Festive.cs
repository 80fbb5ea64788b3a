namespace Game.Theme;

/// <summary>The trimmings of a prize. They take no room in a layout.</summary>
public static class Festive
{
    const float SecondsPerTurn = 30;

    public static Image Rays(float size, Color color)
    {
        var rays = Art.Picture("effects/rays", size).Colored(color).Pinned(Anchor.Center);
        return rays.With(new Animator(new AnimationState("Turn", SecondsPerTurn, t => rays.Rotation = 360 * t) { Loops = true }));
    }

    /// <summary>A picture in front of golden rays.</summary>
    public static Node Prize(Node picture) => new Node("Prize").Sized(null, 150).Containing(Rays(184, Palette.Coin), picture);

    public static ParticleEffect Sparkles(float reach) => new ParticleEffect
    {
        Sprite = Resources.Sprite("effects/sparkle"),
        Tints = [Palette.Coin, Palette.White],
        ParticleSize = 26,
        Distance = (reach * 0.6f, reach),
        Spin = 120,
    }.Pinned(Anchor.Center);
}
