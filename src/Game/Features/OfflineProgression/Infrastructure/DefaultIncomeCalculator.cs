/*
 * Estimates income from dish prices, courier counts and multipliers. The base rate is the average
 * over unlocked restaurants, and an absence is worth that rate times a weighted number of seconds.
 * Timed multipliers count only for the part of the absence they covered, so the last-played time
 * must still be the old one when this runs.
 */
using Game.Features.Dishes.Providers;
using Game.Features.GameMultiplier.Domain;
using Game.Features.OfflineProgression.Domain;
using Game.Features.OfflineProgression.Providers;
using Game.Features.Restaurants.Providers;
using Game.Features.Vault.Domain;
using KestruneCore.GameMultiplier.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.OfflineProgression.Infrastructure;

/// <summary>An estimate from prices and courier counts. It knows nothing of distances or orders, so its "second" is only a unit.</summary>
public sealed class DefaultIncomeCalculator : IIncomeCalculator
{
    readonly DateTime _epochStart = DateTime.UnixEpoch;

    public double GetBaseIncomePerSecond()
    {
        // DefaultIfEmpty makes the average 0 when no restaurant is unlocked; Average would throw
        // on an empty sequence.
        var income = RestaurantsProvider.RestaurantService.GetUnlockedRestaurantIds().Select(IncomeOf).DefaultIfEmpty().Average();
        Log.Info($"{LogType.OfflineProgression} baseIncomePerSecond {income}");
        return income;
    }

    public double GetTotalIncomeFor(double seconds)
    {
        // The service is looked up here and not in a constructor, because this calculator is
        // created while that service is still being built.
        var leftAt = (OfflineProgressionProvider.GetOfflineProgressionService().GetLastPlayedTime() - _epochStart).TotalSeconds;
        var timedSeconds = GameMultiplierInitializer.Timed.Sum(type => WeightedSeconds(type.Key(), leftAt, seconds));
        double permanent = MultiplierTypes.PermanentIncomeMultiplier.CurrentValue();
        double offline = MultiplierTypes.PermanentOfflineIncomeMultiplier.CurrentValue();
        var stat = VaultBoostType.OfflineIncome.StatValue();

        var boosted = stat * (GetBaseIncomePerSecond() * offline);
        // Timed and permanent parts add up rather than multiply. For 3600 seconds away, a timed
        // value of 2 that ran for the first 600 and a permanent value of 1 give 1200 + 3600 =
        // 4800.
        var weighted = timedSeconds + permanent * seconds;
        // With no multiplier at all the weight is 0, and the plain seconds are used, as if the
        // multiplier were 1.
        var income = boosted * (weighted == 0 ? seconds : weighted);

        Log.Info($"{LogType.OfflineProgression} Permanent: {seconds} s x {permanent} = {permanent * seconds}");
        Log.Info($"{LogType.OfflineProgression} Income {income}: {weighted} s at {boosted} (offline multiplier {offline}, stat {stat})");
        return income;
    }

    /// <summary>
    /// Mean dish price times couriers: prices of 10 and 20 with 3 couriers give 45. A restaurant
    /// without unlocked dishes gives 0. Every unlocked dish needs a cost upgrade under its key,
    /// since the lookup is not checked for null.
    /// </summary>
    static double IncomeOf(int restaurantId)
    {
        var (restaurants, upgrades) = (RestaurantsProvider.RestaurantService, UpgradesProvider.GetUpgradesService());
        var meanPrice = restaurants.GetRestaurantUnlockedDishes(restaurantId)
            .Select(dish => upgrades.GetUpgrade(DishesProvider.GetDishCostUpgradeKey(dish.Id, restaurantId))!.GetUpgradeValue())
            .DefaultIfEmpty()
            .Average();

        return meanPrice * restaurants.GetCourierAmount(restaurantId);
    }

    /// <summary>The part of the absence for which a timed multiplier still ran, times its value.</summary>
    static double WeightedSeconds(string key, double leftAt, double absence)
    {
        var multipliers = GameMultiplierProvider.GetGameMultiplierService();
        // The timestamp is taken as the multiplier's end in epoch seconds. One that ended before
        // the player left gives 0, and one that outlasts the absence gives the whole absence. The
        // absence must not be negative, or Clamp throws; the service passes at least 0.
        var seconds = Math.Clamp(multipliers.GetMultiplierTimestamp(key) - leftAt, 0, absence);
        double value = multipliers.GetMultiplierIncreased(key);

        Log.Info($"{LogType.OfflineProgression} {key}: {seconds} s x {value} = {seconds * value}");
        return seconds * value;
    }
}
