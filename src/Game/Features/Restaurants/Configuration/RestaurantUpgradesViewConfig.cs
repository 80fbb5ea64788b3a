/*
 * Finds a restaurant's upgrade rows by its id. For an unknown id the two key methods throw, while
 * GetUpgradeKeyData returns null and leaves the choice to the caller.
 */
namespace Game.Features.Restaurants.Configuration;

public sealed class RestaurantUpgradesViewConfig : IRestaurantUpgradesViewConfig
{
    public required List<UpgradeKeyData> RestaurantUpgradeKeyData { get; init; }

    public List<string> GetUpgradeKeys(int restaurantId)
    {
        var data = Require(restaurantId);
        // Joins prefix and row key, so "r1." and "speed" give "r1.speed"; the order of the rows is
        // kept.
        return data.KeyViewData.ConvertAll(row => data.KeyPrefix + row.Key);
    }

    public string GetKeyPrefix(int restaurantId) => Require(restaurantId).KeyPrefix;

    public UpgradeKeyData? GetUpgradeKeyData(int restaurantId) => RestaurantUpgradeKeyData.Find(data => data.RestaurantId == restaurantId);

    UpgradeKeyData Require(int restaurantId) => GetUpgradeKeyData(restaurantId) ?? throw new ArgumentOutOfRangeException(nameof(restaurantId));
}
