using CoreCandidate.Stats.Providers;
using Game.Features.Dishes.Domain;
using Game.Features.Dishes.Providers;
using Game.Features.GameMultiplier.Domain;
using Game.Features.Restaurants.Providers;
using Game.Features.Vault.Domain;
using KestruneCore.GameMultiplier.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Domain;

public sealed class RestaurantService(IRestaurantsConfiguration restaurantsConfiguration)
{
    readonly IRestaurantsConfiguration _restaurantsConfiguration = restaurantsConfiguration;

    public int GetRestaurantCount() => _restaurantsConfiguration.GetRestaurantCount();

    public Restaurant? GetRestaurantById(int restaurantId) => _restaurantsConfiguration.GetById(restaurantId);

    public List<int> GetUnlockedRestaurantIds() => RestaurantsProvider.Repository.GetUnlockedRestaurants();

    public List<Restaurant> GetUnlockedRestaurants() => GetUnlockedRestaurantIds().ConvertAll(id => GetRestaurantById(id)!);

    public int GetCourierAmount(int restaurantId) => GetRestaurantById(restaurantId)!.AvailableCouriers.Count;

    public List<Dish> GetRestaurantUnlockedDishes(int restaurantId) => GetRestaurantById(restaurantId)!.Dishes.FindAll(dish => !dish.IsLocked);

    public int GetRandomUnlockedDish(int restaurantId) => Chance.Pick(GetRestaurantUnlockedDishes(restaurantId)).Id;

    /// <summary>The coins for one ordinary portion. The shop's multipliers add up, and the ad boost multiplies their sum.</summary>
    public double GetDishPrice(int restaurantId, int dishId)
    {
        var income = UpgradesProvider.GetUpgradesService().GetUpgrade(DishesProvider.GetDishCostUpgradeKey(dishId, restaurantId))!.GetUpgradeValue();
        var multipliers = GameMultiplierProvider.GetGameMultiplierService();
        var adBoost = multipliers.GetMultiplier(nameof(MultiplierTypes.AdIncomeMultiplier)) > 0
            ? (float)StatsProvider.GetStatService().GetValueForStat(nameof(VaultBoostType.AdBoostMultiplier))
            : 1;
        var sum = multipliers.GetMultiplier(nameof(MultiplierTypes.PermanentIncomeMultiplier))
            + multipliers.GetMultiplier(nameof(MultiplierTypes.GemIncomeMultiplier1))
            + multipliers.GetMultiplier(nameof(MultiplierTypes.GemIncomeMultiplier2));
        return (sum > 0 ? sum : 1) * (adBoost * income);
    }
}
