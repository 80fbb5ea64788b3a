using Game.Features.Couriers.Delivery;

namespace Game.Features.Couriers.Templates;

static class AdCourierButtonTemplate
{
    public static Node Build()
    {
        var ring = Bars.Ring(64, Palette.Free).Containing(Art.Icon("drone", 42));
        var adIcon = Surfaces.Disc(24, Palette.Free).Named("Offer").Containing(Art.Icon("play", 14)).Pinned(Anchor.BottomLeft, -3, 4);
        var button = Buttons.Bare("Drones", ring, adIcon);
        var animator = Animations(button);

        return new Node("Drone offer")
            .At(Anchor.TopRight, new(Top: 170, Right: 10))
            .Containing(button)
            .With(animator, new AdCourierButton { Button = button, Slider = ring, AdIcon = adIcon, Animator = animator });
    }

    static Animator Animations(Node button)
    {
        return new Animator(
            new AnimationState("Off", 0, _ => Pose(0)),
            new AnimationState("Appear", 0.35f, t => Pose(Ease.OutBack(t))) { Next = "Idle" },
            new AnimationState("Idle", 0, _ => Pose(1)),
            new AnimationState("Shake", 0.5f, t => Pose(1, 12 * float.SinPi(4 * t) * (1 - t))) { Loops = true },
            new AnimationState("Disappear", 0.25f, t => Pose(1 - Ease.InQuad(t))) { Next = "Off" });

        void Pose(float scale, float rotation = 0) => (button.Active, button.Scale, button.Rotation) = (scale > 0, new Vector2(scale), rotation);
    }
}
