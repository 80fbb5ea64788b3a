using Game.Configs;
using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Infrastructure;

/// <summary>A kind's two columns of the stats sheet, and the decimal digits that its values are rounded to.</summary>
sealed record BoostColumns(VaultBoostType Type, string Prefix, IReadOnlyList<int> Quantities, IReadOnlyList<float> Values, int Digits)
{
    /// <summary>In the order of the upgrade catalogue.</summary>
    public static BoostColumns[] Of(VaultConfig_vaultStats sheet) =>
    [
        new(VaultBoostType.TipAmount, "tipamount", sheet.TipamountQuantity, sheet.TipamountStat, 2),
        new(VaultBoostType.AdBoostDuration, "adboostduration", sheet.AdboostdurationQuantity, sheet.AdboostdurationStat, 1),
        new(VaultBoostType.TipChance, "tipchance", sheet.TipchanceQuantity, sheet.TipchanceStat, 2),
        new(VaultBoostType.AdBoostMultiplier, "adboostmultiplier", sheet.AdboostmultiplierQuantity, sheet.AdboostmultiplierStat, 1),
        new(VaultBoostType.CouriersSpeed, "couriersspeed", sheet.CouriersspeedQuantity, sheet.CouriersspeedStat, 2),
        new(VaultBoostType.InstantCashAmount, "instantcashamount", sheet.InstantcashamountQuantity, sheet.InstantcashamountStat, 1),
        new(VaultBoostType.AdDroneDuration, "addroneduration", sheet.AddronedurationQuantity, sheet.AddronedurationStat, 2),
        new(VaultBoostType.AdDroneCount, "addronecount", sheet.AddronecountQuantity, sheet.AddronecountStat, 0),
        new(VaultBoostType.OfflineIncome, "offlineincome", sheet.OfflineincomeQuantity, sheet.OfflineincomeStat, 1),
        new(VaultBoostType.MaxOfflineTime, "maxofflinetime", sheet.MaxofflinetimeQuantity, sheet.MaxofflinetimeStat, 1),
        new(VaultBoostType.UpgradesDiscount, "upgradediscount", sheet.UpgradediscountQuantity, sheet.UpgradediscountStat, 3),
        new(VaultBoostType.GoldenFoodChance, "goldenfoodchance", sheet.GoldenfoodchanceQuantity, sheet.GoldenfoodchanceStat, 2),
        new(VaultBoostType.GoldenFoodMultiplier, "goldenfoodmultiplier", sheet.GoldenfoodmultiplierQuantity, sheet.GoldenfoodmultiplierStat, 1),
    ];
}
