/*
 * Shares one pool service per run, so instances return to the queues they came from.
 */
using KestruneCore.Pooling.Domain;

namespace KestruneCore.Pooling.Providers;

public static class PoolProvider
{
    static readonly PerRun<PoolService> _poolService = new(() => new());

    public static PoolService GetPoolService() => _poolService.Value;
}
