using SkiaSharp;

namespace Game.Theme;

/// <summary>What stands on the map, and what hovers over it.</summary>
public static class MapPieces
{
    /// <summary>The height of the point below a bubble.</summary>
    public const float Tail = 9;

    public static readonly Sprite WhiteBubble = BubbleFace(nameof(WhiteBubble), Palette.White, Palette.Mist);
    public static readonly Sprite GoldBubble = BubbleFace(nameof(GoldBubble), Palette.Butter, Palette.Coin);

    /// <summary>The art of a standing thing leaves this many pixels below its foot, for its shadow.</summary>
    const float ShadowRoom = 6;

    /// <summary>Stands the node on its position, in front of whatever stands higher on the map.</summary>
    public static T Standing<T>(this T node) where T : Node =>
        node.Set(it => (it.Anchor, it.Offset, it.Depth) = (Anchor.Bottom, new Vector2(0, ShadowRoom), Depths.Standing));

    /// <summary>Draws the node in front of all that stands or flies.</summary>
    public static T Hovering<T>(this T node) where T : Node => node.Set(it => it.Depth = Depths.Bubbles);

    /// <summary>Turns the image into a speech bubble with its children in a row.</summary>
    public static T AsBubble<T>(this T image, Sprite face) where T : Image =>
        image.Set(it => (it.Sprite, it.Layout, it.Padding) = (face, Layout.Row(4), new Edges(8, 5, 10, 5 + Tail)));

    /// <summary>A press on it counts for the button that it hangs on.</summary>
    public static Image PriceBubble(Label price) =>
        new Image { Name = "Price", TakesPresses = true }.AsBubble(WhiteBubble).Containing(Art.Icon("coin", 24), price).Hovering();

    public static Panel Lock() => Surfaces.Disc(32, Palette.Ink).Named("Lock").Containing(Art.Icon("lock", 22));

    /// <summary>Hops without end, to catch the eye. It takes over the node's offset.</summary>
    public static T Bouncing<T>(this T node, float height = 7) where T : Node
    {
        var rest = node.Offset;
        return node.Looping(0.8f, progress => node.Offset = rest with { Y = rest.Y - height * MathF.Sin(MathF.PI * progress) });
    }

    public static T Pulsing<T>(this T node) where T : Node =>
        node.Looping(1.1f, progress => node.Scale = new Vector2(1 + 0.05f * MathF.Sin(MathF.PI * progress)));

    /// <summary>Thrown from the foot of something that has just been bought.</summary>
    public static Template<ParticleEffect> Confetti() => new("Confetti", () => new ParticleEffect
    {
        Name = "Confetti",
        Sprite = Resources.Sprite("effects/confetti"),
        Tints = [Palette.Coin, Palette.Refuse, Palette.Free, Palette.White, Palette.Gem, Palette.Boost],
        Count = 48,
        Duration = 1.5f,
        ParticleSize = 16,
        Distance = (50, 170),
        Arc = (-80, 80),
        Fall = 110,
        Spin = 600,
        Offset = new Vector2(0, -50),
    }.Hovering());

    /// <summary>Plays a copy of the effect under the parent, and leaves nothing behind.</summary>
    public static void PlayOnce(this Template<ParticleEffect> template, Node parent)
    {
        var effect = template.Instantiate(parent);
        effect.DestroysItselfWhenStopped = true;
        effect.Play();
    }

    static T Looping<T>(this T node, float seconds, Action<float> pose) where T : Node =>
        node.With(new Animator(new AnimationState("Loop", seconds, pose) { Loops = true }));

    static Sprite BubbleFace(string name, Color fill, Color rim) => Sprite.Painted(name, (canvas, box) =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        Draw(Palette.Shadow, inset: 0, drop: 3);
        Draw(rim, inset: 0, drop: 0);
        Draw(fill, inset: 2, drop: 0);

        void Draw(Color color, float inset, float drop)
        {
            var body = new SKRect(inset, inset + drop, box.Right - inset, box.Bottom - Tail - inset + drop);
            paint.Color = color;
            canvas.DrawRoundRect(body, 14 - inset, 14 - inset, paint);
            if (drop > 0)
                return;

            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(body.MidX, body.Bottom - 2);
            canvas.RotateDegrees(45);
            canvas.DrawRoundRect(new SKRect(-8, -8, 8, 8), 2, 2, paint);
        }
    });
}
