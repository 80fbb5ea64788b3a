/*
 * Puts the pose's transform in front of the painter's own before the base class draws.
 */
namespace Game.Features.Couriers.Delivery;

/// <summary>One layer of a courier's picture.</summary>
sealed class PosedImage(CourierPose pose, Sprite? sprite = null) : Image(sprite)
{
    protected override void Draw(Painter painter)
    {
        painter.Transform = pose.Transform(Size) * painter.Transform;
        base.Draw(painter);
    }
}
