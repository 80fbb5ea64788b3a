/*
 * Converts between a dish's city-wide id and its place within a restaurant, and builds upgrade
 * keys from that place. It also loads the dish view config once per run.
 */
using Game.Features.Dishes.Configuration;
using Game.Features.Dishes.Domain;
using Game.Features.Upgrades.Domain;

namespace Game.Features.Dishes.Providers;

public static class DishesProvider
{
    static readonly PerRun<DishViewDataConfig> _dishViewConfig = new(() => Resources.Load<DishViewDataConfig>());

    public static DishViewDataConfig DishViewConfig => _dishViewConfig.Value;

    /// <summary>
    /// Both numbers start at 1: dish 3 of restaurant 2 has id 3 + 5 = 8.
    /// </summary>
    public static int GetDishId(int dishIndexPerRestaurant, int restaurantId) => dishIndexPerRestaurant + DishesBefore(restaurantId);

    /// <summary>
    /// Goes the other way: dish 8 of restaurant 2 gives the prefix followed by 3. A restaurant that
    /// does not own the dish would give a wrong number.
    /// </summary>
    public static string GetDishCostKey(int dishId, int restaurantId) => RestaurantUpgradeKeys.DishKindPrefix + (dishId - DishesBefore(restaurantId));

    public static string GetDishCostUpgradeKey(int dishId, int restaurantId) =>
        RestaurantUpgradeKeys.Of(restaurantId, GetDishCostKey(dishId, restaurantId));

    static int DishesBefore(int restaurantId) => Dish.PerRestaurant * (restaurantId - 1);
}
