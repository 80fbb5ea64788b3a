/*
 * Derives star levels, thresholds and rewards from the upgrades, and announces when a level
 * changes. Every upgrade change leads to RecalculateStars, which compares each restaurant's
 * present level with the one last announced. Listeners hear of a difference first, and analytics
 * after them.
 */
using Game.Features.Restaurants.Providers;
using KestruneCore.Analytics.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Domain;

/// <summary>Stars are never stored: they follow from the sum of a restaurant's upgrade levels.</summary>
public sealed class RestaurantStarsService
{
    public const int MaxStarsCount = 5;

    /// <summary>The levels last announced.</summary>
    readonly Dictionary<int, int> _restaurantStars;
    /// <summary>
    /// Must be set before RestaurantIds is used, as the constructor does.
    /// </summary>
    readonly int _restaurantsCount;

    public RestaurantStarsService(RestaurantService restaurantService)
    {
        _restaurantsCount = restaurantService.GetRestaurantCount();
        // Takes the present levels as the starting point, so stars earned earlier are not
        // announced, and paid for, again.
        _restaurantStars = RestaurantIds.ToDictionary(id => id, GetCurrentStarLevel);
        UpgradesProvider.OnUpgradeChanged().Subscribe(_ => RecalculateStars());
    }

    public Subject<StarsCountChangedEvent> StarsCountChanged { get; } = new();

    /// <summary>
    /// Relies on ids running from 1 without gaps: a count of 3 gives 1, 2 and 3.
    /// </summary>
    IEnumerable<int> RestaurantIds => Enumerable.Range(1, _restaurantsCount);

    public int GetCurrentStarLevel(int restaurantId)
    {
        var upgrades = GetCurrentUpgradesCount(restaurantId);
        // Reaching a threshold exactly earns the star. With thresholds of 10, 25 and 50, 27
        // upgrade levels give 2 stars.
        return DataOf(restaurantId).StarsData.Count(star => star.UpgradesCount <= upgrades);
    }

    public int GetCurrentUpgradesCount(int restaurantId) =>
        RestaurantsProvider.UpgradesViewConfig.GetUpgradeKeys(restaurantId).Sum(key => UpgradesProvider.GetUpgradesService().GetUpgrade(key)!.Level);

    public int GetTotalStarsCount(int cityId) => RestaurantIds.Sum(GetCurrentStarLevel);

    /// <summary>
    /// Star levels start at 1 and the list at 0, so level 0 would throw.
    /// </summary>
    public int GetUpgradesCountForStar(int starLevel, int restaurantId) => DataOf(restaurantId).StarsData[starLevel - 1].UpgradesCount;

    /// <summary>What the next star will pay.</summary>
    public int GetCurrentStarGemReward(int restaurantId) => DataOf(restaurantId).GemsRewards[GetCurrentStarLevel(restaurantId)];

    public bool IsStarLevelMaxed(int restaurantId) => GetCurrentStarLevel(restaurantId) == MaxStarsCount;

    static RestaurantStarData DataOf(int restaurantId) => RestaurantsProvider.StarsConfiguration.GetById(restaurantId)!;

    static void SendAnalyticsEvent(StarsCountChangedEvent change) => AnalyticsEventsService.RecordEvent("star_complete", new()
    {
        ["restaurant_id"] = change.RestaurantId,
        ["stars"] = change.RestaurantStarsCount,
        ["total_stars"] = change.TotalStarsCount,
        ["city_id"] = change.CityId,
    });

    void RecalculateStars()
    {
        foreach (var id in RestaurantIds)
        {
            var level = GetCurrentStarLevel(id);
            if (level == _restaurantStars[id])
                continue;

            // Stored before the announcement, so a listener that causes another upgrade change
            // does not get the same star twice.
            _restaurantStars[id] = level;
            var change = new StarsCountChangedEvent(0, id, level, GetTotalStarsCount(0));
            StarsCountChanged.OnNext(change);
            SendAnalyticsEvent(change);
        }
    }
}
