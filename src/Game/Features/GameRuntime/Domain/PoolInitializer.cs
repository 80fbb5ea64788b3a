/*
 * Starts the pool service when initialized; the work itself happens in the service.
 */
using KestruneCore.GameRuntime.Domain;
using KestruneCore.Pooling.Providers;

namespace Game.Features.GameRuntime.Domain;

public sealed class PoolInitializer : GameInitializer
{
    public override void Initialize() => PoolProvider.GetPoolService().Initialize();
}
