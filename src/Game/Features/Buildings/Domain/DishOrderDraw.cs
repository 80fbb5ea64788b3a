/*
 * Turns a building's restaurant preferences into one order. ApplyWeightKoefs builds a weighted
 * list for each source, scaled by courier upgrades, idle couriers and the factor of that source.
 * One roll over the sum of both is walked by Winner, first through the normal list and then, with
 * what is left, through the favorites. The list that wins decides the dish: a random unlocked one,
 * or the restaurant's favorite.
 */
using Game.Features.Buildings.Configuration;
using Game.Features.Buildings.Infrastructure;
using Game.Features.Couriers.Providers;
using Game.Features.FavoriteDishes.Providers;
using Game.Features.Restaurants.Domain;
using Game.Features.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Buildings.Domain;

/// <summary>
/// Chooses what a building orders, by one weighted draw over two lists: the unlocked restaurants, and those
/// whose Dish of the Day is active. A restaurant can stand in both.
/// </summary>
public sealed class DishOrderDraw(Building building, BuildingsConfig config, RestaurantService restaurantService)
{
    public DishOrder GetRandomDishOrder()
    {
        var favoriteDishes = FavoriteDishProvider.GetFavoriteDishService();
        var normal = ApplyWeightKoefs(restaurantService.GetUnlockedRestaurantIds(), config.NormalDishKoef);
        var favorite = ApplyWeightKoefs(favoriteDishes.GetActiveFavoriteRestaurantIds(), config.FavoriteDishKoef);
        var total = normal.Concat(favorite).Sum(entry => entry.Weight);
        // With normal weights 2 and 3 and a favorite weight of 5, the total is 10. A roll of 6
        // loses 2 and then 3 in the normal list, and the 1 that is left falls under 5, so the
        // favorite wins.
        var roll = Chance.Between(0, total);
        Log.Info($"{LogType.Buildings} Random dish order of total weight: {total}, result: {roll}");
        Log.Info($"{LogType.Buildings} Normal weights: {Describe(normal)} Favorite weights: {Describe(favorite)}");

        if (Winner(normal, ref roll) is { } id)
        {
            Log.Info($"{LogType.Buildings} Ordering random dish from restaurant {id}");
            return new DishOrder(id, restaurantService.GetRandomUnlockedDish(id));
        }

        if (Winner(favorite, ref roll) is { } favoriteId)
        {
            Log.Info($"{LogType.Buildings} Ordering favorite dish from restaurant {favoriteId}");
            return new DishOrder(favoriteId, favoriteDishes.GetFavoriteDish(favoriteId).DishId);
        }

        // Reached when neither list has a weight above 0, for instance when both are empty, or
        // when rounding leaves the roll past the last entry. The caller thus gets an order in any
        // case.
        return new DishOrder(1, 1);
    }

    /// <summary>Takes each losing weight off the roll, so that the walk can go on in the next list.</summary>
    static int? Winner(List<RestaurantRequestWeight> entries, ref float roll)
    {
        foreach (var entry in entries)
        {
            // The strict comparison keeps an entry of weight 0 from winning, even on a roll of 0.
            if (roll < entry.Weight)
                return entry.RestaurantId;
            roll -= entry.Weight;
        }

        return null;
    }

    static string Describe(List<RestaurantRequestWeight> entries) =>
        string.Join(';', entries.Select(entry => FormattableString.Invariant($"restaurant:{entry.RestaurantId} weight:{entry.Weight}")));

    /// <summary>
    /// A restaurant counts only if the building has a weight for it and it is in the given list.
    /// The entries are copied by the with expression, so the building's own weights stay as
    /// configured.
    /// </summary>
    List<RestaurantRequestWeight> ApplyWeightKoefs(IEnumerable<int> restaurantIds, float dishKoef) =>
    [
        .. building.RestaurantRequestWeights
            .Where(entry => restaurantIds.Contains(entry.RestaurantId))
            .Select(entry => entry with { Weight = WeighedByCouriers(entry) * dishKoef }),
    ];

    float WeighedByCouriers(RestaurantRequestWeight entry)
    {
        var level = UpgradesProvider.GetUpgradesService().GetUpgrade(RestaurantUpgradeKeys.CourierCount(entry.RestaurantId))!.Level;
        // The 1 added to the level keeps a restaurant without courier upgrades in the draw. A
        // weight of 2 at level 3 with a quantity factor of 0.5 gives 2 * (4 * 0.5) = 4; an idle
        // factor of 1.5 makes it 6 while at least one courier is free.
        var weight = entry.Weight * ((level + 1) * config.CourierQuantityKoef);
        return CourierProvider.CourierParkingService.GetIdleCourierCount(entry.RestaurantId) > 0 ? weight * config.IdleCourierWeightKoef : weight;
    }
}
