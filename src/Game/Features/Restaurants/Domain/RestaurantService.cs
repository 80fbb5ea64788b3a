/*
 * Answers questions about restaurants by id. The restaurants come from the configuration, the
 * unlocked ids from the repository and the dish prices from the upgrades, and nothing is cached
 * here.
 */
using Game.Features.Dishes.Domain;
using Game.Features.Dishes.Providers;
using Game.Features.GameMultiplier.Domain;
using Game.Features.Restaurants.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Domain;

public sealed class RestaurantService(IRestaurantsConfiguration restaurantsConfiguration)
{
    readonly IRestaurantsConfiguration _restaurantsConfiguration = restaurantsConfiguration;

    public int GetRestaurantCount() => _restaurantsConfiguration.GetRestaurantCount();

    /// <summary>
    /// Null for an unknown id. The methods below that look inside the restaurant do not check for
    /// this and would throw.
    /// </summary>
    public Restaurant? GetRestaurantById(int restaurantId) => _restaurantsConfiguration.GetById(restaurantId);

    public List<int> GetUnlockedRestaurantIds() => RestaurantsProvider.Repository.GetUnlockedRestaurants();

    /// <summary>
    /// Keeps the repository's ascending order.
    /// </summary>
    public List<Restaurant> GetUnlockedRestaurants() => GetUnlockedRestaurantIds().ConvertAll(id => GetRestaurantById(id)!);

    public int GetCourierAmount(int restaurantId) => GetRestaurantById(restaurantId)!.AvailableCouriers.Count;

    /// <summary>
    /// FindAll builds a new list, so changing the result leaves the restaurant's dishes alone.
    /// </summary>
    public List<Dish> GetRestaurantUnlockedDishes(int restaurantId) => GetRestaurantById(restaurantId)!.Dishes.FindAll(dish => !dish.IsLocked);

    /// <summary>
    /// Returns the dish's id, and counts on at least one unlocked dish.
    /// </summary>
    public int GetRandomUnlockedDish(int restaurantId) => Chance.Pick(GetRestaurantUnlockedDishes(restaurantId)).Id;

    /// <summary>The coins for one ordinary portion, with every multiplier that is on.</summary>
    public double GetDishPrice(int restaurantId, int dishId) =>
        IncomeFactor.ApplyTo(UpgradesProvider.GetUpgradesService().GetUpgrade(DishesProvider.GetDishCostUpgradeKey(dishId, restaurantId))!.GetUpgradeValue());
}
