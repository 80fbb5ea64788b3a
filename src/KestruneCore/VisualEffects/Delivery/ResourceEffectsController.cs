using KestruneCore.Pooling.Providers;

namespace KestruneCore.VisualEffects.Delivery;

/// <summary>Fills the pool of floating amounts before any building is paid.</summary>
public sealed class ResourceEffectsController : Component
{
    public required Template<AddResourceEffectView> BuildingCoinsEffectView { get; init; }
    public int InitialPoolSize { get; init; } = 10;

    protected override void OnCreate() => PoolProvider.GetPoolService().CreatePool(BuildingCoinsEffectView, InitialPoolSize);
}
