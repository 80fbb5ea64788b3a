namespace Game.Features.Ads.Delivery;

/// <summary>A target for an animation's event.</summary>
public sealed class PlayParticleSystemFromAnimation : Component
{
    public required ParticleEffect ParticleSys { get; init; }

    public void PlayParticleSystem() => ParticleSys.Play();
}
