/*
 * Maps a boost kind to the stat of the same name, to read its value or watch it change.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;

namespace Game.Features.Vault.Domain;

public static class VaultBoostTypeExtensions
{
    /// <summary>
    /// GetNames sorts by value, so StatId's cast is a valid index only while the values run from 0
    /// without gaps.
    /// </summary>
    static readonly string[] _statIds = Enum.GetNames<VaultBoostType>();

    public static string StatId(this VaultBoostType type) => _statIds[(int)type];

    /// <summary>Allocates nothing, so it may be read every frame.</summary>
    public static double StatValue(this VaultBoostType type) => StatsProvider.GetStatService().GetValueForStat(type.StatId());

    public static IObservable<Stat> OnStatUpdated(this VaultBoostType type) =>
        StatsProvider.GetOnStatUpdated().Where(stat => stat.ID == type.StatId());
}
