using Game.Configs;
using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Infrastructure;

/// <summary>A kind's two columns of the stats sheet, and the decimal digits that its values are rounded to.</summary>
sealed record BoostColumns(VaultBoostType Type, IReadOnlyList<int> Quantities, IReadOnlyList<float> Values, int Digits)
{
    /// <summary>In the order of the upgrade catalogue.</summary>
    public static BoostColumns[] Of(VaultConfig_vaultStats sheet) =>
    [
        new(VaultBoostType.TipAmount, sheet.TipamountQuantity, sheet.TipamountStat, 2),
        new(VaultBoostType.AdBoostDuration, sheet.AdboostdurationQuantity, sheet.AdboostdurationStat, 1),
        new(VaultBoostType.TipChance, sheet.TipchanceQuantity, sheet.TipchanceStat, 2),
        new(VaultBoostType.AdBoostMultiplier, sheet.AdboostmultiplierQuantity, sheet.AdboostmultiplierStat, 1),
        new(VaultBoostType.CouriersSpeed, sheet.CouriersspeedQuantity, sheet.CouriersspeedStat, 2),
        new(VaultBoostType.InstantCashAmount, sheet.InstantcashamountQuantity, sheet.InstantcashamountStat, 1),
        new(VaultBoostType.AdDroneDuration, sheet.AddronedurationQuantity, sheet.AddronedurationStat, 2),
        new(VaultBoostType.AdDroneCount, sheet.AddronecountQuantity, sheet.AddronecountStat, 0),
        new(VaultBoostType.OfflineIncome, sheet.OfflineincomeQuantity, sheet.OfflineincomeStat, 1),
        new(VaultBoostType.MaxOfflineTime, sheet.MaxofflinetimeQuantity, sheet.MaxofflinetimeStat, 1),
        new(VaultBoostType.UpgradesDiscount, sheet.UpgradediscountQuantity, sheet.UpgradediscountStat, 3),
        new(VaultBoostType.GoldenFoodChance, sheet.GoldenfoodchanceQuantity, sheet.GoldenfoodchanceStat, 2),
        new(VaultBoostType.GoldenFoodMultiplier, sheet.GoldenfoodmultiplierQuantity, sheet.GoldenfoodmultiplierStat, 1),
    ];
}
