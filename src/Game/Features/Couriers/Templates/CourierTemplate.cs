/*
 * Builds the node trees for the two courier kinds, the walker and the drone, and wires each to its
 * view. Build and BuildDrone first create the shared parts (a pose, a mover, a talk button and the
 * bubbles), then place them in the tree and hand the same instances to the view. Figure groups
 * what belongs to the courier's body under one depth and attaches the pose to that group, while
 * the mover and the view sit on the outer node. A part that the view drives must be the very
 * object placed in the tree, or its changes would not show.
 */
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Delivery;

namespace Game.Features.Couriers.Templates;

public static class CourierTemplate
{
    const float WalkerHeight = 49;
    const float DroneAltitude = 26;

    public static Template<CourierView> Walker { get; } = new("Courier", Build);
    public static Template<AdCourierView> Drone { get; } = new("Drone", BuildDrone);

    /// <summary>
    /// Two image layers share one pose, one for the ride and one for the head, and get no sprite
    /// here. They reach 45 above the courier's spot (49 less the 4 that Layer lowers them), and the
    /// bubbles are given a height of 44.
    /// </summary>
    public static Node Build()
    {
        var pose = new CourierPose { Scatter = new Vector2(0.34f, 0.24f) };
        var (ride, head) = (Layer(new PosedImage(pose)), Layer(new PosedImage(pose)));
        var button = Buttons.Area("Talk").Sized(34, 44).At(Anchor.Bottom);
        var (mover, bubbles) = (new CourierMover(), new CourierBubbles(height: WalkerHeight - 5));

        return Node.Point("Courier").Containing(Figure(pose, Depths.Standing, ride, head, button, bubbles.Root)).With(mover, new CourierView
        {
            CourierIcon = head,
            CourierBackgroundIcon = ride,
            CourierViewConfig = Resources.Load<CourierViewConfig>(),
            CourierMover = mover,
            Pose = pose,
            OpenPhraseButton = button,
            WorldUiRoot = bubbles.Root,
            DefaultFoodCloud = bubbles.Food,
            GolderFoodCloud = bubbles.GoldenFood,
            PickupIndicator = bubbles.Pickup,
            PickupIndicatorIcon = bubbles.PickupIcon,
            PickupProgressBar = bubbles.PickupBar,
            SpeechCloud = bubbles.Speech,
            PhraseText = bubbles.Phrase,
        });
    }

    static Node BuildDrone()
    {
        // A negative y lifts a part, so the picture spans 26 to 70 above the spot. The talk button
        // gets the same lift to cover the drone, while the shadow is left unpinned.
        var pose = new CourierPose { Scatter = new Vector2(0.8f, 0.5f), Hovers = true };
        var picture = new PosedImage(pose, Resources.Sprite("couriers/drone")).Sized(60, 44).Pinned(Anchor.Bottom, y: -DroneAltitude);
        var shadow = new Panel { Color = Palette.Shadow, Radius = 4, Width = 28, Height = 8 };
        var button = Buttons.Area("Talk").Sized(56, 44).Pinned(Anchor.Bottom, y: -DroneAltitude);
        var (mover, bubbles) = (new DroneCourierMover(), new CourierBubbles(height: DroneAltitude + 40));
        var puff = new ParticleEffect { Sprite = Resources.Sprite("effects/puff"), Count = 9, Duration = 0.5f, ParticleSize = 30, Distance = (18, 44) };

        // The puff hangs beside the figure, not inside it, so that it has a depth of its own. Its
        // lift of 26 + 22 = 48 is the middle of the 44-high picture.
        return Node.Point("Drone")
            .Containing(
                Figure(pose, Depths.Flying, shadow, picture, button, bubbles.Root),
                Node.Point("Puff").Set(it => it.Depth = Depths.Bubbles).Containing(puff.Pinned(Anchor.Center, y: -DroneAltitude - 22)))
            .With(mover, new AdCourierView
            {
                SpawnEffect = puff,
                CourierIcon = picture,
                CourierBackgroundIcon = picture,
                CourierViewConfig = Resources.Load<CourierViewConfig>(),
                CourierMover = mover,
                Pose = pose,
                OpenPhraseButton = button,
                WorldUiRoot = bubbles.Root,
                DefaultFoodCloud = bubbles.Food,
                GolderFoodCloud = bubbles.GoldenFood,
                PickupIndicator = bubbles.Pickup,
                PickupIndicatorIcon = bubbles.PickupIcon,
                PickupProgressBar = bubbles.PickupBar,
                SpeechCloud = bubbles.Speech,
                PhraseText = bubbles.Phrase,
            });
    }

    static Node Figure(CourierPose pose, int depth, params IEnumerable<Node> parts) =>
        Node.Point("Figure").Set(figure => (figure.Depth, figure.Reach) = (depth, 2)).Containing(parts).With(pose);

    // The art's wheels and shadow reach a little below the spot that it stands on.
    static Image Layer(Image image) => image.Sized(42, WalkerHeight).Pinned(Anchor.Bottom, y: 4);
}
