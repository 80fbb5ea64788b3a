/*
 * Checks the numbers behind the city: what the sheets hold, what a save turns into, and what
 * upgrades and boosts do to prices, speeds and stats. The first two tests load the upgrade
 * configuration on a blank driver, one of them with a replaced milestone sheet. The others start a
 * game, often from a save prepared for the case, and ask the services of the providers. Expected
 * values are mostly read from the same sheets, so tuning a sheet does not break the tests as long
 * as the right column and row are used.
 */
using Game.Configs;
using Game.Features.Buildings.Providers;
using Game.Features.Couriers.Domain;
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;
using Game.Features.Upgrades.Domain;
using Game.Features.Upgrades.Infrastructure;
using Game.Features.Vault.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests;

public class CityModelTests
{
    /// <summary>
    /// Looked up on each use, so a test gets the service that belongs to the game it has started
    /// itself.
    /// </summary>
    static RestaurantService Restaurants => RestaurantsProvider.RestaurantService;

    [Fact]
    public void The_catalogue_takes_each_upgrade_from_its_own_columns()
    {
        using var game = Driver.Blank();
        var upgrades = new AssetUpgradesConfigurations().LoadUpgrades();
        var sheet = Resources.LoadSheet<RestaurantConfig_Restaurant_4>();
        // Each restaurant has seven upgrades, two for couriers and five for dishes, so those of
        // restaurant 4 begin at 3 * 7 = 21.
        var fourth = upgrades[21..28];

        Assert.Equal(from id in Enumerable.Range(1, 9) from kind in Saves.UpgradeKinds select $"r{id}.{kind}", upgrades.Select(it => it.Key));
        // Courier count, courier speed and the first dish are open from the start; the other four
        // dishes have to be unlocked.
        Assert.Equal([false, false, false, true, true, true, true], fourth.Select(it => it.IsLocked));
        Assert.Equal(
            [sheet.CourierCost[3], sheet.SpeedCost[3], .. Enumerable.Range(1, 5).Select(dish => sheet.DishCost(dish)[3])],
            fourth.Select(it => it.GetUpgradeCost(3)));
        // The courier value is level plus one, so level 3 means 4 couriers; the remaining values
        // come from row index 3 of their columns.
        Assert.Equal([4, sheet.SpeedStat[3], .. Enumerable.Range(1, 5).Select(dish => sheet.DishIncome(dish)[3])], fourth.Select(it => it.GetUpgradeValue(3)));
    }

    /// <summary>
    /// With milestones at 10, 25 and 50, a level that equals a milestone has already passed it:
    /// level 10 looks ahead to 25 and back to 10. At 50 nothing is left, so the next threshold
    /// stays at 50 and the index turns to -1.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0, 0)]
    [InlineData(10, 25, 10, 1)]
    [InlineData(49, 50, 25, 2)]
    [InlineData(50, 50, 50, -1)]
    public void Milestones_surround_a_level(int level, int next, int previous, int index)
    {
        const string Key = "r7.DishCost.2";
        // Starts with a line break because it is appended to the header row. Only the fourth
        // column holds 10, 25 and 50, so reading a neighbouring column would give 2, 3 or 4.
        const string Rows = "\n2,2,2,10,2,2,2\n3,3,3,25,3,3,3\n4,4,4,50,4,4,4";
        using var game = Driver.Blank(setup: new Setup
        {
            ContentEdits = { [Sheet.PathOf(nameof(RestaurantConfig_MilestoneSheet))] = text => text.Split('\n')[0] + Rows },
        });
        var service = new UpgradeThresholdService(new AssetUpgradesConfigurations());

        Assert.Equal(
            (next, previous, index),
            (service.GetNextUpgradeThreshold(Key, level), service.GetPreviousThreshold(Key, level), service.GetCurrentThresholdIndex(Key, level)));
    }

    [Fact]
    public void What_is_free_or_stored_as_1_is_unlocked()
    {
        // A stored 2 does not count as unlocked: restaurant 2 is left out below, and building 3 is
        // the next locked one after building 2 with its stored 1.
        using var game = Driver.Start(Saves.New().WithRestaurant(3).With("Restaurant.Unlocked.2", 2).With("Building.Unlocked.2", 1).With("Building.Unlocked.3", 2));

        Assert.Equal([1, 3], Restaurants.GetUnlockedRestaurantIds());
        Assert.Equal(3, BuildingsProvider.GetBuildingService().GetNextLockedBuildingId());
        // The first building is open without a record, and starting the game does not write one.
        Assert.False(Preferences.HasKey("Building.Unlocked.1"));
    }

    [Fact]
    public void A_restaurant_is_built_from_its_saved_upgrades_and_offers_only_unlocked_dishes()
    {
        using var game = Driver.Start(Saves.New().WithUpgrade("r3.CourierCount", 2).WithUpgrade("r3.DishCost.3", 4));
        var restaurant = Restaurants.GetRestaurantById(3)!;

        Assert.Equal([0, 1, 2], restaurant.AvailableCouriers.Select(courier => courier.Id));
        Assert.Equal([(11, 1), (12, 0), (13, 4), (14, 0), (15, 0)], restaurant.Dishes.Select(dish => (dish.Id, dish.Level)));
        // With two dishes open, 50 even draws leave practically no chance of missing one of them.
        Assert.Equal([11, 13], Enumerable.Range(0, 50).Select(_ => Restaurants.GetRandomUnlockedDish(3)).Distinct().Order());
    }

    /// <summary>
    /// The lock survives only on a dish that starts locked and was never bought. The first dish and
    /// the courier count start open, and a level of 9 shows that the dish was already unlocked.
    /// </summary>
    [Theory]
    [InlineData("r1.DishCost.1", 0, false)]
    [InlineData("r1.CourierCount", 0, false)]
    [InlineData("r1.DishCost.2", 9, false)]
    [InlineData("r1.DishCost.2", 0, true)]
    public void A_saved_lock_holds_only_where_play_could_have_left_it(string key, int level, bool holds)
    {
        using var game = Driver.Start(Saves.New().WithRecord(key, new { Key = key, Level = level, IsLocked = true }));

        Assert.Equal(holds, UpgradesProvider.GetUpgradesService().GetUpgrade(key)!.IsLocked);
    }

    [Fact]
    public void A_dish_is_priced_by_its_own_upgrade_and_the_standing_multiplier()
    {
        using var game = Driver.Start(Saves.New().WithUpgrade("r3.DishCost.2", 6));

        // With five dishes to a restaurant, dish 12 is the second of restaurant 3, hence
        // Dish2Income; the factor 2 is the multiplier.
        Assert.Equal(2 * RestaurantUpgradesSheet.Load(3).Dish2Income[6], Restaurants.GetDishPrice(3, 12));
    }

    [Fact]
    public void A_new_game_soon_earns_coins_and_can_afford_an_upgrade()
    {
        using var game = Driver.Start();
        var price = UpgradesProvider.GetUpgradesService().GetUpgrade("r1.DishCost.1")!.GetNextUpgradeCost();

        var elapsed = game.WaitUntil(() => game.Coins > 0, within: 15);
        // Both waits share one budget of 30 seconds: if the first coins take 12, the price has to
        // be reached within 18 more.
        game.WaitUntil(() => game.Coins >= price, within: 30 - elapsed);
    }

    [Fact]
    public void A_courier_speeds_up_at_once_with_an_upgrade_or_a_boost()
    {
        using var game = Driver.Start();
        // Created before the upgrade and the boost, so a speed stored at construction would fail
        // the check.
        var courier = new Courier(2, 0, baseCourierSpeed: 3);
        UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r2.CourierSpeed");
        Boost(VaultBoostType.CouriersSpeed, 0.5);

        // The upgrade is added to the base speed first, then the boost of 0.5 raises the sum by
        // half.
        Assert.Equal((3 + RestaurantUpgradesSheet.Load(2).SpeedStat[1]) * 1.5, courier.GetSpeed());
        // The call above has already done any first-time work, so this one measures a repeated
        // call.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        courier.GetSpeed();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Amount and duration are scaled by one plus the boost: 5 * (1 + 3) = 20 and 120 * 4 = 480.
    /// The other stats take the boost itself as their value. The long decimals are the floats 0.1
    /// and 0.05 widened to double.
    /// </summary>
    [Theory]
    [InlineData(VaultBoostType.TipAmount, 5, 20)]
    [InlineData(VaultBoostType.TipChance, 0.10000000149011612, 3)]
    [InlineData(VaultBoostType.AdBoostMultiplier, 2, 3)]
    [InlineData(VaultBoostType.AdDroneDuration, 120, 480)]
    [InlineData(VaultBoostType.UpgradesDiscount, 0, 3)]
    [InlineData(VaultBoostType.GoldenFoodChance, 0.05000000074505806, 3)]
    public void A_boost_of_3_scales_or_replaces_the_base_of_a_stat(VaultBoostType stat, double plain, double boosted)
    {
        using var game = Driver.Start();
        Assert.Equal(plain, stat.StatValue());

        Boost(stat, 3);

        Assert.Equal(boosted, stat.StatValue());
    }

    static void Boost(VaultBoostType stat, double value) => Boosts.Raise(stat.StatId(), value);
}
