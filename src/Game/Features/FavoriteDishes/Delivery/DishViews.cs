/*
 * Finds the upgrade row that describes a dish, by turning its city-wide id into the key used
 * within its restaurant.
 */
using Game.Features.Dishes.Providers;
using Game.Features.FavoriteDishes.Domain;
using Game.Features.Restaurants.Configuration;
using Game.Features.Restaurants.Providers;

namespace Game.Features.FavoriteDishes.Delivery;

/// <summary>A dish's name and picture are those of its row in the upgrade popup.</summary>
static class DishViews
{
    public static UpgradeKeyViewData DishView(this UpgradeKeyData restaurant, int dishId)
    {
        var key = DishesProvider.GetDishCostKey(dishId, restaurant.RestaurantId);
        // First throws when no row has the key, so each dish shown needs a row in its restaurant's
        // data.
        return restaurant.KeyViewData.First(row => row.Key == key);
    }

    public static Sprite Picture(this FavoriteDish favorite) => OfRestaurant(favorite.RestaurantId).DishView(favorite.DishId).UpgradeSprite;

    /// <summary>
    /// The id must belong to a configured restaurant, since the lookup gives null for an unknown
    /// one.
    /// </summary>
    public static UpgradeKeyData OfRestaurant(int restaurantId) => RestaurantsProvider.UpgradesViewConfig.GetUpgradeKeyData(restaurantId)!;
}
