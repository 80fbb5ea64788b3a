/*
 * Checks the area unlock table, first by itself and then against the city map. The first part runs
 * before the map is loaded, so its breaches are reported even if the map fails.
 */
using Game.Features.Cities.Configuration;
using Game.Features.Restaurants.Domain;

namespace Game.Configs.Checks;

static class AreaRules
{
    public static void Check(ContentReport report)
    {
        if (report.Asset<AreaUnlockConfig>() is not { AreaUnlockData: var areas })
            return;

        foreach (var (index, area) in areas.Index())
        {
            Require(area.AreaId == index, index, nameof(area.AreaId), "ids must count up from 0");
            // Strictly rising: an area with the same limit as the one before is a breach.
            Require(index == 0 || area.MaxYScroll > areas[index - 1].MaxYScroll, index, nameof(area.MaxYScroll), "must be above that of the area before");
            Require(area.GemsRewardAmount >= 0, index, nameof(area.GemsRewardAmount), "must not be negative");
        }

        if (MapRules.Load(report) is not { } map)
            return;

        report.Require<AreaUnlockConfig>(areas.Length == map.Areas.Count, nameof(AreaUnlockData), $"must have the map's {map.Areas.Count} areas");
        foreach (var (index, area) in areas.Index())
        {
            // Counts only restaurants in areas before this one, each with the most stars it can
            // have. Area 0 has none before it, so it may require no stars at all.
            var earnable = RestaurantStarsService.MaxStarsCount * map.Restaurants.Count(lot => lot.Area < index);
            Require(area.StarsRequired <= earnable, index, nameof(area.StarsRequired), $"only {earnable} stars can be earned in the areas before");
        }

        void Require(bool holds, int index, string property, string message) =>
            report.Require<AreaUnlockConfig>(holds, $"{nameof(AreaUnlockData)}[{index}].{property}", message);
    }
}
