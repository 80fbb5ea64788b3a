/*
 * Builds the dialog that offers delivery drones for a reward. Build makes the labels and the
 * button, places them under the picture from Sky, and gives the same objects to the
 * AdditionalCourierPopup component, so what it writes to them shows in the dialog.
 */
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Delivery;

namespace Game.Features.Couriers.Templates;

static class AdditionalCourierPopupTemplate
{
    public static Node Build()
    {
        var description = Text.Body().Named("Description");
        var duration = Text.Heading().Named("Duration");
        var free = RewardButtons.Free("AdCourier");
        var dialog = new Dialog("Delivery Drones")
        {
            Icon = Resources.Sprite("icons/drone"),
            Content = { Sky(), description, new Row(8).Containing(Art.Icon("clock", 28), duration), free.Node.AsMain() },
        };

        return dialog.With(new AdditionalCourierPopup
        {
            DescriptionText = description,
            DurationText = duration,
            CloseButton = dialog.Close,
            BackgroundCloseButton = dialog.Backdrop,
            RewardedAdButton = free,
            ButtonContainer = free.Node,
            AdCourierConfig = Resources.Load<AdCourierConfig>(),
        });
    }

    static Panel Sky()
    {
        var drone = Art.Picture("couriers/drone").Sized(165, 121);
        // One wave for each whole step of t: 0.25 gives an offset of 5, 0.5 gives 0 and 0.75 gives
        // -5. Whole values give 0, so a loop ending on one closes without a jump.
        var hover = new AnimationState("Hover", 2, t => drone.Offset = new Vector2(0, 5 * float.SinPi(2 * t))) { Loops = true };
        return new Panel { Color = Palette.Free.Mixed(Palette.White, 0.68f), Radius = 18, Height = 160, Anchor = Anchor.FillWidth }
            .Containing(
                Art.Picture("effects/cloud", 88).Pinned(Anchor.Center, -148, -40),
                Art.Picture("effects/cloud", 68).Pinned(Anchor.Center, 152, 46),
                Art.Picture("dishes/classic-burger", 46).Pinned(Anchor.Center, -120, 38),
                Art.Icon("coins", 46).Pinned(Anchor.Center, 134, -28),
                drone)
            .With(new Animator(hover));
    }
}
