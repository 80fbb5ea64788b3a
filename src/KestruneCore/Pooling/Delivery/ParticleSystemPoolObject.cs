using KestruneCore.Pooling.Domain;
using KestruneCore.Pooling.Providers;

namespace KestruneCore.Pooling.Delivery;

/// <summary>Plays when it is taken from the pool, and goes back by itself.</summary>
public sealed class ParticleSystemPoolObject : PoolObject
{
    public required ParticleEffect ParticleSystem { get; init; }

    public override void Activate()
    {
        base.Activate();
        ParticleSystem.Play();
        Node.After(ParticleSystem.Duration, () => PoolProvider.GetPoolService().ReturnObjectToPool(this));
    }

    public override void Deactivate()
    {
        ParticleSystem.Stop();
        base.Deactivate();
    }
}
