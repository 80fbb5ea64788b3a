/*
 * Turns the base value and dish sheets into Restaurant objects, once, in the constructor. Each row
 * yields a restaurant with its couriers and dishes, whose counts, levels and locks come from the
 * upgrades service and whose unlocked flag comes from the repository. The lookups afterwards read
 * the finished list.
 */
using Game.Configs;
using Game.Features.Couriers.Domain;
using Game.Features.Dishes.Domain;
using Game.Features.Dishes.Providers;
using Game.Features.Restaurants.Domain;
using Game.Features.Upgrades.Domain;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Infrastructure;

/// <summary>Builds the restaurants from the sheets and the saved upgrades, which must be loaded by then.</summary>
public sealed class AssetRestaurantsConfiguration : IRestaurantsConfiguration
{
    readonly List<Restaurant> _restaurants = [];
    readonly int _restaurantCount;

    public AssetRestaurantsConfiguration(IRestaurantsRepository repository)
    {
        var values = Resources.LoadSheet<RestaurantConfig_BaseValues>();
        var menu = Resources.LoadSheet<RestaurantConfig_Dishes>();
        foreach (var (row, id) in values.RestaurantsId.Index())
        {
            var (price, speed) = (values.UnlockCost[row], values.CourierSpeed[row]);
            var couriers = CreateCouriers(id, speed);
            var dishes = Enumerable.Range(1, Dish.PerRestaurant).Select(index => CreateDish(id, index, menu)).ToList();
            // A price of 0 means unlocked from the start. It is stored before
            // GetRestaurantUnlocked reads the flag below, or a new player's first restaurant would
            // be built locked.
            if (price == 0)
                repository.SetRestaurantUnlocked(id, true);

            _restaurants.Add(new Restaurant(
                id, price, repository.GetRestaurantUnlocked(id), dishes, couriers, speed,
                values.PickupSlots[row], values.GoldenFoodChance[row], values.GoldenFoodMultiplier[row]));
        }

        _restaurantCount = _restaurants.Count;
        Resources.Unload(values);
        Resources.Unload(menu);
    }

    public Restaurant? GetById(int id) => _restaurants.Find(restaurant => restaurant.Id == id);

    public int GetRestaurantCount() => _restaurantCount;

    static List<Courier> CreateCouriers(int restaurantId, double speed)
    {
        var count = GetUpgrade(RestaurantUpgradeKeys.CourierCount(restaurantId)).GetUpgradeValue();
        var couriers = new List<Courier>();
        // Couriers are numbered from 0 by the list's length: a count of 3 gives 0, 1 and 2, and a
        // count of 0 gives an empty list.
        while (couriers.Count < count)
            couriers.Add(new Courier(restaurantId, couriers.Count, speed));
        return couriers;
    }

    static Dish CreateDish(int restaurantId, int index, RestaurantConfig_Dishes menu)
    {
        var upgrade = GetUpgrade(RestaurantUpgradeKeys.Dish(restaurantId, index));
        var id = DishesProvider.GetDishId(index, restaurantId);
        // The first dish has at least level 1, so there is something to sell: index 1 at saved
        // level 0 becomes 1, while index 2 at level 0 stays 0.
        var level = index == 1 && upgrade.Level == 0 ? 1 : upgrade.Level;
        // Dish ids start at 1 and the sheet's list at 0, so id 7 reads entry 6.
        return new Dish(id, level, restaurantId, upgrade.IsLocked, menu.PreparationTime[id - 1]);
    }

    static Upgrade GetUpgrade(string key) => UpgradesProvider.GetUpgradesService().GetUpgrade(key)!;
}
