/*
 * Checks the milestone sheet and each restaurant's upgrade sheet, then ties them together: the
 * last milestone of each kind must equal the row count of each restaurant's sheet that loads.
 * StarRules also reaches the upgrade sheets through Load here.
 */
using Game.Features.Dishes.Domain;
using Game.Features.Upgrades.Infrastructure;

namespace Game.Configs.Checks;

static class UpgradeRules
{
    static IEnumerable<int> DishIndices => Enumerable.Range(1, Dish.PerRestaurant);

    public static void Check(ContentReport report)
    {
        var milestones = report.Sheet<RestaurantConfig_MilestoneSheet>();
        // A missing milestone sheet gives no lists, so both loops over them do nothing and
        // milestones! is never used as null. The restaurants' own sheets are still checked.
        IReadOnlyList<int>[] lists = milestones is null ? [] : [milestones.CourierCount, milestones.CourierSpeed, .. DishIndices.Select(milestones.OfDish)];
        foreach (var list in lists)
            report.Column(milestones!, list).Require(list.Count > 0, "has no rows").First(level => level >= 2, "must be 2 or more").Rising();

        foreach (var id in AssetUpgradesConfigurations.RestaurantIds)
        {
            if (Load(report, id) is not { } sheet)
                continue;

            CheckLevels(report, sheet);
            // Milestones count levels from 1 and rows count from 0, so the last of 50 rows, row
            // 49, is milestone level 50. The length of the courier column stands for the whole
            // sheet.
            var rowCount = sheet.CourierCount.Count;
            foreach (var list in lists)
                report.Column(milestones!, list).Last(level => level == rowCount, $"must be {rowCount}, the row count of a restaurant's sheet");
        }
    }

    public static RestaurantUpgradesSheet? Load(ContentReport report, int restaurantId) => report.Load(() => RestaurantUpgradesSheet.Load(restaurantId));

    static void CheckLevels(ContentReport report, RestaurantUpgradesSheet sheet)
    {
        report.Column(sheet, sheet.CourierCount)
            .Require(sheet.CourierCount.Count > 0, "has no rows")
            .Each((count, level) => count == level + 1, "must be 1 in the first row and grow by 1 in each");
        report.Column(sheet, sheet.CourierCost).NotNegative().Rising();
        report.Column(sheet, sheet.SpeedCost).NotNegative().Rising();
        report.Column(sheet, sheet.SpeedStat).AboveZero();

        foreach (var dish in DishIndices)
        {
            var costs = sheet.DishCost(dish);
            report.Column(sheet, sheet.DishIncome(dish)).AboveZero();
            // Only row 1 of the dishes after the first is bounded: an unlock price of 100 allows
            // at most 150 there. The test order also means that costs[0] is read only when a row 1
            // exists, so an empty column does not throw here.
            report.Column(sheet, costs).NotNegative().Rising().Each(
                (cost, level) => dish == 1 || level != 1 || cost <= costs[0] * 1.5,
                "must be at most half as much again as the unlock price, since the upgrade arrow judges a locked dish by it");
        }
    }
}
