/*
 * Checks the content that must match the fixed number of restaurants and dishes: base values,
 * preparation times, dish views and upgrade rows. Check fetches each source through the report and
 * skips the rules of one that comes back null. The pick-up slots are also held against the map
 * that MapRules loads.
 */
using Game.Features.Dishes.Configuration;
using Game.Features.Dishes.Domain;
using Game.Features.Restaurants.Configuration;
using Game.Features.Upgrades.Domain;
using Game.Features.Upgrades.Infrastructure;

namespace Game.Configs.Checks;

static class RestaurantRules
{
    const int Count = AssetUpgradesConfigurations.RestaurantCount;
    const int DishCount = Count * Dish.PerRestaurant;

    public static void Check(ContentReport report)
    {
        if (report.Sheet<RestaurantConfig_BaseValues>() is { } values)
            CheckBaseValues(report, values);

        if (report.Sheet<RestaurantConfig_Dishes>() is { } menu)
        {
            report.Column(menu, menu.PreparationTime).NotNegative()
                .Require(menu.PreparationTime.Count == DishCount, $"must have {DishCount} rows");
        }

        if (report.Asset<DishViewDataConfig>() is { } dishes)
        {
            // Except leaves the expected ids that no view carries, so each gap gives a problem of
            // its own.
            foreach (var id in Enumerable.Range(1, DishCount).Except(dishes.ViewData.Select(dish => dish.Id)))
                report.Require<DishViewDataConfig>(false, nameof(dishes.ViewData), $"dish {id} is missing");
        }

        if (report.Asset<RestaurantUpgradesViewConfig>() is { } rows)
            CheckRows(report, rows);
    }

    static void CheckBaseValues(ContentReport report, RestaurantConfig_BaseValues values)
    {
        // Rows count from 0, so row 0 must hold id 1. Other code can then find a restaurant by its
        // position.
        report.Column(values, values.RestaurantsId)
            .Each((id, row) => id == row + 1, "ids must count up from 1")
            .Require(values.RestaurantsId.Count == Count, $"must have {Count} rows");
        report.Column(values, values.UnlockCost).NotNegative().First(cost => cost == 0, "the first restaurant must be free");
        report.Column(values, values.CourierSpeed).AboveZero();
        report.Column(values, values.GoldenFoodMultiplier).Each(factor => factor >= 1, "must be at least 1");

        var slots = report.Column(values, values.PickupSlots).AboveZero();
        if (MapRules.Load(report) is { } map)
        {
            // Lots with another id pass at once, so only the lot whose id is row + 1 bounds the
            // count: if lot 2 has 3 pick-ups, row 1 may hold at most 3. A row with no lot on the
            // map passes.
            slots.Each(
                (count, row) => map.Restaurants.All(lot => lot.Id != row + 1 || count <= lot.PickUps.Count),
                "exceeds the restaurant's pick-up spots on the map");
        }
    }

    static void CheckRows(ContentReport report, RestaurantUpgradesViewConfig rows)
    {
        foreach (var id in AssetUpgradesConfigurations.RestaurantIds)
        {
            var keys = AssetUpgradesConfigurations.Kinds.Select(kind => RestaurantUpgradeKeys.Of(id, kind));
            // Both key lists are sorted first, so their order in the asset is free, while a
            // missing, extra or repeated key fails. The null test must stay in front, as it keeps
            // GetUpgradeKeys from being called for a restaurant without data.
            report.Require<RestaurantUpgradesViewConfig>(
                rows.GetUpgradeKeyData(id) is not null && rows.GetUpgradeKeys(id).Order().SequenceEqual(keys.Order()),
                nameof(rows.RestaurantUpgradeKeyData),
                $"restaurant {id} must list each of its upgrades once");
        }
    }
}
