/*
 * Checks the sheet of buildings, whose lists run in parallel: the same row index means the same
 * building in each. Rules on the sheet alone come first, and CheckAgainstMap follows only if the
 * map loads. Breaches go into the report and stop nothing, so one run shows them all.
 */
using Game.Features.Cities.Map;
using Game.Features.Upgrades.Infrastructure;

namespace Game.Configs.Checks;

static class BuildingRules
{
    public static void Check(ContentReport report)
    {
        if (report.Sheet<RestaurantConfig_BuildingData>() is not { } sheet)
            return;

        var (ids, areas) = (sheet.BuildingId, sheet.AreaId);
        // Looks only at the rows above, so of two equal ids the second is reported.
        report.Column(sheet, ids).Each((id, row) => !ids.Take(row).Contains(id), "repeats an earlier id");
        report.Column(sheet, areas).Each((area, row) => row == 0 || area >= areas[row - 1], "rows are the order of purchase, so areas must not fall");
        // Zip pairs cost and area by row, so one and the same building must have both at 0.
        report.Column(sheet, sheet.BuildingCosts).NotNegative()
            .Require(sheet.BuildingCosts.Zip(areas).Contains((0, 0)), "area 0 must have a free building");
        report.Column(sheet, sheet.RequestCooldown).NotNegative();
        report.Column(sheet, sheet.MaxDishes).AboveZero();
        foreach (var id in AssetUpgradesConfigurations.RestaurantIds)
            report.Column(sheet, sheet.WeightsOf(id)).NotNegative();

        if (MapRules.Load(report) is { } map)
            CheckAgainstMap(report, sheet, map);
    }

    static void CheckAgainstMap(ContentReport report, RestaurantConfig_BuildingData sheet, CityMap map)
    {
        var areas = sheet.AreaId;
        report.Column(sheet, sheet.BuildingId).Each(id => map.Buildings.Any(lot => lot.Id == id), "is not on the map");
        // An id that is missing from the map passes here, because the rule above has already
        // reported it.
        report.Column(sheet, areas).Each(
            (area, row) => map.Buildings.All(lot => lot.Id != sheet.BuildingId[row] || lot.Area == area),
            "differs from the building's area on the map");
        // The reverse direction: the building has no row to point at, so the breach is reported
        // for the whole column.
        foreach (var id in map.Buildings.Select(lot => lot.Id).Except(sheet.BuildingId))
            report.Column(sheet, sheet.BuildingId).Require(false, $"building {id} of the map has no row");

        // With none of its restaurants open, a building orders from the first, across the whole city.
        report.Column(sheet, sheet.WeightRestaurant1).Each((weight, row) => areas[row] > 0 || weight > 0, "must be above 0 in area 0");
        // Keeps only lots whose id is a known restaurant, as those are the ids with a weight
        // column to ask for.
        var restaurants = map.Restaurants.IntersectBy(AssetUpgradesConfigurations.RestaurantIds, lot => lot.Id).ToList();
        // The restaurant must lie in a strictly earlier area: a building in area 2 whose only
        // weight is on a restaurant of area 2 is a breach.
        report.Column(sheet, areas).Each(
            (area, row) => area == 0 || restaurants.Any(lot => lot.Area < area && sheet.WeightsOf(lot.Id)[row] > 0),
            "the building needs weight on a restaurant of an earlier area");
    }
}
