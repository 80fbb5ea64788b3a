/*
 * Checks the vault's sheets and assets: the levels of each boost, the rarities, the draw's
 * weights, the card prices and the items. Check hands each source that loaded to its rules and
 * skips one that comes back null. Kinds and Rarities are read from the enums, so a new enum member
 * widens the rules without a change here.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Infrastructure;

namespace Game.Configs.Checks;

static class VaultRules
{
    static readonly VaultBoostType[] Kinds = Enum.GetValues<VaultBoostType>();
    /// <summary>
    /// GetNames orders the names by the members' values, and Check relies on that order, because
    /// the rows of the weights are compared with it by position.
    /// </summary>
    static readonly string[] Rarities = Enum.GetNames<BoostRarity>();

    // These boosts replace their stat's base, so a first card at or below it would be no gain.
    static readonly Dictionary<VaultBoostType, double> ReplacedBases = new()
    {
        [VaultBoostType.TipChance] = 0.1,
        [VaultBoostType.AdBoostMultiplier] = 2,
        [VaultBoostType.GoldenFoodChance] = 0.05,
    };

    public static void Check(ContentReport report)
    {
        if (report.Sheet<VaultConfig_vaultStats>() is { } stats)
            Array.ForEach(BoostColumns.Of(stats), kind => CheckLevels(report, stats, kind));
        if (report.Sheet<VaultConfig_vaultRarities>() is { } rarities)
            CheckRarities(report, rarities);
        if (report.Sheet<VaultConfig_raritiesProbabilities>() is { } odds)
            report.Column(odds, odds.Level1).AboveZero().Require(odds.Rarity.SequenceEqual(Rarities), $"must have the rows {string.Join(", ", Rarities)}");
        if (report.Asset<VaultConfig>() is { } config)
            CheckConfig(report, config);
        // This return ends Check, so a rule placed below it runs only when the items load.
        if (report.Asset<VaultBoostItemsConfiguration>() is not { } items)
            return;

        foreach (var kind in Kinds)
            report.Require<VaultBoostItemsConfiguration>(items.Items.Any(item => item.Type == kind), nameof(items.Items), $"{kind} is missing");
    }

    static void CheckLevels(ContentReport report, VaultConfig_vaultStats sheet, BoostColumns kind)
    {
        // Quantities are running totals, so they must rise, and a first total of 1 makes the first
        // card enough for the first level.
        report.Column(sheet, kind.Quantities)
            .Require(kind.Quantities.Count >= 2, "must have at least two rows").First(count => count == 1, "must be 1").Rising();

        // The rules judge the rounded doubles, not the raw floats. A float of 0.1 widens to about
        // 0.1000000015 and would pass as above 0.1, and 0.101 and 0.104 look like a rise though
        // both are 0.10 at two digits.
        var rounded = AssetVaultConfiguration.ConvertToDouble(kind.Values, kind.Digits);
        // A kind without an entry gets 0, so its first value need only be above 0.
        var floor = ReplacedBases.GetValueOrDefault(kind.Type);
        var values = report.Column(sheet, kind.Values)
            .First(_ => rounded[0] > floor, FormattableString.Invariant($"must be above {floor}"))
            .Each((_, row) => row == 0 || rounded[row] > rounded[row - 1], $"must be above the row before when rounded to {kind.Digits} digits");
        if (kind.Type == VaultBoostType.UpgradesDiscount)
            values.Each((_, row) => rounded[row] < 1, "must be below 1");
    }

    static void CheckRarities(ContentReport report, VaultConfig_vaultRarities sheet)
    {
        var file = Sheet.PathOf(nameof(VaultConfig_vaultRarities));
        foreach (var kind in Kinds)
            report.Require(sheet.Name.Contains($"{kind}", StringComparer.OrdinalIgnoreCase), file, "name", $"{kind} is missing");
        // Kind names above match in either case, but a rarity must equal its enum name exactly.
        // The index starts at 0 and the report adds 2, so a bad first cell is shown as row 2.
        foreach (var (row, _) in sheet.Rarity.Index().Where(cell => !Rarities.Contains(cell.Item)))
            report.Add(new ContentProblem(file, $"must be one of {string.Join(", ", Rarities)}", row + 2, "rarity"));
    }

    static void CheckConfig(ContentReport report, VaultConfig config)
    {
        report.Require<VaultConfig>(config.OneCardCost > 0, nameof(config.OneCardCost), "must be above 0");
        report.Require<VaultConfig>(config.TenCardCost > 0, nameof(config.TenCardCost), "must be above 0");
        report.Require<VaultConfig>(config.RarityImages.Count == Rarities.Length, nameof(config.RarityImages), "must have a picture for each rarity");
    }
}
