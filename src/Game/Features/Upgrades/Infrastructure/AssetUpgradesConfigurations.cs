/*
 * Builds the upgrades and the milestone levels for restaurants 1 to 9, with costs and values from
 * one sheet per restaurant and milestones from a single sheet that they share. Both load methods
 * run inside WithMilestones, which keeps the shared sheet in a field while the work lasts, and
 * MilestonesOf reads it from there. Both take their keys from RestaurantUpgradeKeys.Of, so an
 * upgrade and its thresholds are found under the same key.
 */
using Game.Configs;
using Game.Features.Upgrades.Domain;
using KestruneCore.Upgrades.Domain;

namespace Game.Features.Upgrades.Infrastructure;

/// <summary>The catalogue of restaurant upgrades: seven for each restaurant, priced by its sheet.</summary>
public sealed class AssetUpgradesConfigurations : IUpgradesConfigurations
{
    public const int RestaurantCount = 9;
    public const string CourierCountKey = "CourierCount";
    public const string CourierSpeedKey = "CourierSpeed";
    public const string Dish1Key = "DishCost.1";
    public const string Dish2Key = "DishCost.2";
    public const string Dish3Key = "DishCost.3";
    public const string Dish4Key = "DishCost.4";
    public const string Dish5Key = "DishCost.5";

    RestaurantConfig_MilestoneSheet? _milestoneConfig;

    public static IReadOnlyList<string> Kinds { get; } = [CourierCountKey, CourierSpeedKey, Dish1Key, Dish2Key, Dish3Key, Dish4Key, Dish5Key];

    public static IEnumerable<int> RestaurantIds => Enumerable.Range(1, RestaurantCount);

    public static bool StartsLocked(string kind) => kind is not (CourierCountKey or CourierSpeedKey or Dish1Key);

    /// <summary>
    /// ToList makes the query run while the milestone sheet is loaded; a lazy sequence would be
    /// walked only after the field is null again.
    /// </summary>
    public List<Upgrade> LoadUpgrades() => WithMilestones(() => RestaurantIds.SelectMany(GenerateUpgradesForRestaurant).ToList());

    public Dictionary<string, IReadOnlyList<int>> LoadThresholds() => WithMilestones(() =>
        (from id in RestaurantIds from kind in Kinds select (RestaurantUpgradeKeys.Of(id, kind), MilestonesOf(kind))).ToDictionary());

    /// <summary>
    /// The last index of the value table goes in as the upper bound, so 50 values give 49. The
    /// milestone list must hold at least one entry.
    /// </summary>
    static Upgrade CreateUpgrade(string key, IReadOnlyList<double> cost, IReadOnlyList<double> value, IReadOnlyList<int> levelThreshold, bool isLocked) =>
        new(key, [.. cost], [.. value], 0, value.Count - 1, levelThreshold[0], isLocked);

    Upgrade[] GenerateUpgradesForRestaurant(int restaurantId)
    {
        var sheet = RestaurantUpgradesSheet.Load(restaurantId);
        Upgrade[] upgrades =
        [
            Create(CourierCountKey, sheet.CourierCost, [.. sheet.CourierCount]),
            Create(CourierSpeedKey, sheet.SpeedCost, sheet.SpeedStat),
            Create(Dish1Key, sheet.Dish1Cost, sheet.Dish1Income),
            Create(Dish2Key, sheet.Dish2Cost, sheet.Dish2Income),
            Create(Dish3Key, sheet.Dish3Cost, sheet.Dish3Income),
            Create(Dish4Key, sheet.Dish4Cost, sheet.Dish4Income),
            Create(Dish5Key, sheet.Dish5Cost, sheet.Dish5Income),
        ];
        // The spreads in CreateUpgrade have copied costs and values by now, so the upgrades no
        // longer need the sheet.
        Resources.Unload(sheet);
        return upgrades;

        Upgrade Create(string kind, IReadOnlyList<double> cost, IReadOnlyList<double> value) =>
            CreateUpgrade(RestaurantUpgradeKeys.Of(restaurantId, kind), cost, value, MilestonesOf(kind), StartsLocked(kind));
    }

    /// <summary>
    /// Whatever is not a courier kind is taken for a dish. Call it only inside WithMilestones, as
    /// the field is null at other times.
    /// </summary>
    IReadOnlyList<int> MilestonesOf(string kind) => kind switch
    {
        CourierCountKey => _milestoneConfig!.CourierCount,
        CourierSpeedKey => _milestoneConfig!.CourierSpeed,
        _ => _milestoneConfig!.OfDish(RestaurantUpgradeKeys.DishIndexOf(kind)),
    };

    T WithMilestones<T>(Func<T> load)
    {
        _milestoneConfig = Resources.LoadSheet<RestaurantConfig_MilestoneSheet>();
        var loaded = load();
        Resources.Unload(_milestoneConfig);
        _milestoneConfig = null;
        return loaded;
    }
}
