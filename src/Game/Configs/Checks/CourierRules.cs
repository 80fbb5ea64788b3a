/*
 * Checks the couriers' looks, their phrases and the ad courier's speed. The three assets are
 * loaded separately, so one that fails to load does not keep the others from being checked.
 */
using Game.Features.Couriers.Configuration;
using Game.Features.Upgrades.Infrastructure;

namespace Game.Configs.Checks;

static class CourierRules
{
    public static void Check(ContentReport report)
    {
        if (report.Asset<CourierViewConfig>() is { } looks)
            CheckAvatars(report, looks);

        if (report.Asset<CourierPhrasesConfig>() is { } phrases)
            CheckPhrases(report, phrases);

        if (report.Asset<AdCourierConfig>() is { } drones)
            report.Require<AdCourierConfig>(drones.Speed > 0, nameof(drones.Speed), "must be above 0");
    }

    static void CheckAvatars(ContentReport report, CourierViewConfig looks)
    {
        report.Require<CourierViewConfig>(looks.Rides.Count > 0, nameof(looks.Rides), "must not be empty");
        foreach (var id in AssetUpgradesConfigurations.RestaurantIds)
        {
            // A restaurant without an entry gets -1 and so fails the same test as a negative one.
            report.Require<CourierViewConfig>(
                looks.FirstAvatars.GetValueOrDefault(id, -1) >= 0, nameof(looks.FirstAvatars), $"restaurant {id} needs an entry of 0 or more");

            // If the restaurant's upgrades do not load, the count is 0 and the rule below holds,
            // so no misleading second breach is added. Otherwise the number of rows in
            // CourierCount is the number of avatars needed.
            var couriers = UpgradeRules.Load(report, id)?.CourierCount.Count ?? 0;
            report.Require<CourierViewConfig>(looks.Avatars.Count >= couriers, nameof(looks.Avatars), $"must have one for each of {couriers} couriers");
        }
    }

    /// <summary>
    /// Phrases are needed in each category and in the two separate lists for sleep and drones.
    /// </summary>
    static void CheckPhrases(ContentReport report, CourierPhrasesConfig phrases)
    {
        const string Categories = nameof(phrases.CourierPhrasesData);
        // The list pattern also fails on an empty list, so this demands at least one category as
        // well.
        report.Require<CourierPhrasesConfig>(phrases.CourierPhrasesData is [{ MinLevel: 0 }, ..], Categories, "the first category must have MinLevel 0");
        foreach (var category in phrases.CourierPhrasesData)
            report.Require<CourierPhrasesConfig>(category.Phrases.Count > 0, Categories, $"\"{category.CategoryName}\" has no phrases");

        report.Require<CourierPhrasesConfig>(phrases.SleepPhrases.Count > 0, nameof(phrases.SleepPhrases), "must not be empty");
        report.Require<CourierPhrasesConfig>(phrases.DronePhrases.Count > 0, nameof(phrases.DronePhrases), "must not be empty");
    }
}
