/*
 * Gives each vault boost a stat with a base value and a calculator. Some bases come from the
 * building and courier configurations, the others are set here.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;
using Game.Features.Buildings.Configuration;
using Game.Features.Couriers.Configuration;
using Game.Features.Vault.Domain;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

/// <summary>Registers the stats that the vault's boosts raise, each under the name of its boost.</summary>
public sealed class StatsInitializer : GameInitializer
{
    /// <summary>
    /// Shared by the stats registered without a calculator of their own.
    /// </summary>
    readonly DefaultCalculator _calculator = new();

    public required AdCourierConfig AdCourierConfig { get; init; }
    public required BuildingsConfig BuildingsConfig { get; init; }

    public override void Initialize()
    {
        CreateStat(VaultBoostType.TipAmount, BuildingsConfig.TipRewardMultiplier);
        CreateStat(VaultBoostType.AdBoostDuration, 1);
        CreateStat(VaultBoostType.TipChance, BuildingsConfig.TipSpawnChance, new FlatCalculator());
        // The base is 2 here, where the other multipliers set in this method start at 1.
        CreateStat(VaultBoostType.AdBoostMultiplier, 2, new FlatCalculator());
        CreateStat(VaultBoostType.CouriersSpeed, 1);
        CreateStat(VaultBoostType.InstantCashAmount, 1);
        CreateStat(VaultBoostType.AdDroneDuration, AdCourierConfig.EffectDuration);
        // The only stat here with a SumCalculator.
        CreateStat(VaultBoostType.AdDroneCount, AdCourierConfig.CourierCount, new SumCalculator());
        CreateStat(VaultBoostType.OfflineIncome, 1);
        CreateStat(VaultBoostType.MaxOfflineTime, 1);
        // Starts at 0, so prices are unreduced at the base value.
        CreateStat(VaultBoostType.UpgradesDiscount, 0, new FlatCalculator());
        // A base chance of 5 in 100.
        CreateStat(VaultBoostType.GoldenFoodChance, 0.05f, new FlatCalculator());
        CreateStat(VaultBoostType.GoldenFoodMultiplier, 1);
    }

    /// <summary>
    /// The id comes from the boost type, so readers must look a stat up by the same StatId.
    /// </summary>
    void CreateStat(VaultBoostType type, double value, ICalculator? calculator = null) =>
        StatsProvider.GetStatService().RegisterStat(new Stat(type.StatId(), value, calculator ?? _calculator));
}
