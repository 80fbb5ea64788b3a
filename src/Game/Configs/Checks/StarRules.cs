/*
 * Checks the star requirements sheet: its row count, and the gems and upgrade thresholds of each
 * restaurant. The last threshold is tied to the sheet that UpgradeRules loads, and that one test
 * is skipped when the sheet does not load.
 */
using Game.Features.Restaurants.Domain;
using Game.Features.Upgrades.Infrastructure;

namespace Game.Configs.Checks;

static class StarRules
{
    const int Stars = RestaurantStarsService.MaxStarsCount;

    public static void Check(ContentReport report)
    {
        if (report.Sheet<RestaurantConfig_StarRequirements>() is not { } sheet)
            return;

        report.Column(sheet, sheet.StarCount).Require(sheet.StarCount.Count == Stars, $"must have {Stars} rows");
        foreach (var id in AssetUpgradesConfigurations.RestaurantIds)
        {
            report.Column(sheet, sheet.GemsOf(id)).NotNegative();
            var thresholds = report.Column(sheet, sheet.UpgradesOf(id)).AboveZero().Rising();
            if (UpgradeRules.Load(report, id) is not { } upgrades)
                continue;

            // The top level of a kind is its last row, counted from 0. With 7 kinds and 50 rows
            // the total would be 7 * 49 = 343.
            var total = AssetUpgradesConfigurations.Kinds.Count * (upgrades.CourierCount.Count - 1);
            thresholds.Last(count => count == total, $"must be {total}, the sum of the highest levels");
        }
    }
}
