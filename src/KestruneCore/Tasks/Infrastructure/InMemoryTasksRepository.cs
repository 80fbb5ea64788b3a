/*
 * Holds the imported tiers in memory. Set keeps the caller's own list and replaces the one before.
 */
using KestruneCore.Tasks.Domain;

namespace KestruneCore.Tasks.Infrastructure;

public sealed class InMemoryTasksRepository : ITasksRepository
{
    List<Tier> _tiers = [];

    public void Set(List<Tier> tiers) => _tiers = tiers;

    /// <summary>
    /// With 5 tiers, index 7 gives the tier at 4. It needs at least one tier.
    /// </summary>
    public Tier Get(int index) => _tiers[Math.Min(index, _tiers.Count - 1)];

    public int GetTiersCount() => _tiers.Count;
}
