/*
 * Turns each kind's columns of the stats sheet into an upgrade, keyed the way VaultService looks
 * it up.
 */
using Game.Configs;
using Game.Features.Vault.Domain;
using KestruneCore.Upgrades.Domain;

namespace Game.Features.Vault.Infrastructure;

/// <summary>Makes each boost kind a locked upgrade whose costs are card counts.</summary>
public sealed class AssetVaultConfiguration : IUpgradesConfigurations
{
    public List<Upgrade> LoadUpgrades()
    {
        var sheet = Resources.LoadSheet<VaultConfig_vaultStats>();
        // The collection expression runs the query at once, so the numbers are copied before the
        // sheet is unloaded.
        List<Upgrade> upgrades = [.. BoostColumns.Of(sheet).Select(kind => AddUpgrade(kind.Type, kind.Quantities, kind.Values, kind.Digits))];
        Resources.Unload(sheet);
        return upgrades;
    }

    /// <summary>
    /// Levels are indexes into the quantities, so 10 quantities give levels 0 to 9.
    /// </summary>
    public static Upgrade AddUpgrade(VaultBoostType type, IReadOnlyList<int> quantities, IReadOnlyList<float> values, int digits) => new(
        VaultService.KeyPrefix + type, ConvertToDouble(quantities), ConvertToDouble(values, digits),
        level: 0, maxLevel: quantities.Count - 1, levelThreshold: 0, isLocked: true);

    public static double[] ConvertToDouble(IReadOnlyList<int> numbers) => [.. numbers.Select(number => (double)number)];

    /// <summary>
    /// Rounding removes the noise of widening a float: 0.15f becomes 0.150000006 as a double, and
    /// 0.15 again with two digits.
    /// </summary>
    public static double[] ConvertToDouble(IReadOnlyList<float> numbers, int digits) =>
        [.. numbers.Select(number => Math.Round(number, digits, MidpointRounding.ToEven))];
}
