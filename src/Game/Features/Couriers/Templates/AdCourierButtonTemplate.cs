/*
 * Builds the map's drone offer and hands its button, ring and badge to an AdCourierButton. In the
 * animator, Appear runs on into Idle and Disappear into Off, while Shake names no successor.
 */
using Game.Features.Couriers.Delivery;

namespace Game.Features.Couriers.Templates;

static class AdCourierButtonTemplate
{
    public static Node Build()
    {
        var offer = new MapOffer("Drones", "drone", Anchor.BottomRight) { Name = "Drone offer" };
        var animator = new Animator(
            offer.Gone("Off"),
            offer.Appearing("Appear") with { Next = "Idle" },
            offer.Standing("Idle"),
            offer.Shaking("Shake"),
            offer.Disappearing("Disappear") with { Next = "Off" });

        return offer.With(animator, new AdCourierButton { Button = offer.Button, Slider = offer.Ring, AdIcon = offer.Badge, Animator = animator });
    }
}
