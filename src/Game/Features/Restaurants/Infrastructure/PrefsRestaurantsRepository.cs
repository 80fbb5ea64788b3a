/*
 * Keeps a flag per restaurant in Preferences, under the key prefix followed by the id, such as
 * "Restaurant.Unlocked.3".
 */
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;

namespace Game.Features.Restaurants.Infrastructure;

public sealed class PrefsRestaurantsRepository : IRestaurantsRepository
{
    public const string UnlockedRestaurantsKey = "Restaurant.Unlocked.";

    public bool GetRestaurantUnlocked(int restaurantId) => Preferences.GetInt(UnlockedRestaurantsKey + restaurantId) == 1;

    public void SetRestaurantUnlocked(int restaurantId, bool unlocked) => Preferences.SetInt(UnlockedRestaurantsKey + restaurantId, unlocked ? 1 : 0);

    /// <summary>
    /// Tries ids 1 up to the restaurant count, so it relies on ids without gaps.
    /// </summary>
    public List<int> GetUnlockedRestaurants() =>
        [.. Enumerable.Range(1, RestaurantsProvider.RestaurantService.GetRestaurantCount()).Where(GetRestaurantUnlocked)];
}
