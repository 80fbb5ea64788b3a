/*
 * A courier view that leaves its image alone when asked to redraw, and that comes and goes with a
 * particle effect while its pose node grows or fades.
 */
namespace Game.Features.Couriers.Delivery;

public sealed class AdCourierView : CourierView
{
    const float GrowSeconds = 0.35f;

    public required ParticleEffect SpawnEffect { get; init; }

    public override void RedrawCourierImage()
    {
    }

    protected override void PlaySpawnEffect()
    {
        SpawnEffect.Play();
        Pose.Node.Scale = Vector2.Zero;
        Pose.Node.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
    }

    protected override void PlayDespawnEffect()
    {
        SpawnEffect.Play();
        Pose.Node.Interactive = false;
        Pose.Node.FadeTo(0, GrowSeconds);
    }
}
