/*
 * Plays courier dispatch in a running game, from an order's arrival to its payment, and checks the
 * courier views around it. A test starts a Driver from a prepared save, then publishes
 * RequestDishEvent on the static RestaurantsProvider or taps the screen. Results are read back
 * from views, wallet and delivery events, or device events. Destination and CouriersOf turn views
 * into building names and one restaurant's crew.
 */
using Game.Features.Buildings.Domain;
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Providers;
using Game.Features.Restaurants.Providers;
using Game.Features.Vault.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests.Couriers;

public class DispatchTests
{
    // Nobody in the first area orders from the last restaurant, so its only orders are the test's.
    const int Id = 9;
    /// <summary>
    /// Must be on the menu of restaurant Id, because the price is looked up by both numbers.
    /// </summary>
    const int DishId = 41;

    [Fact]
    public void Orders_go_to_a_drone_first_then_to_the_couriers_and_the_rest_wait_their_turn()
    {
        // Level 1 means two couriers, as the count is the level plus one. With the drone that
        // makes three carriers for five orders.
        using var game = Driver.Start(Saves.New().WithRestaurant(Id).WithUpgrade("r9.CourierCount", 1));
        CourierProvider.GetAdCourierService().GrantReward();
        game.Wait(0.3);
        // The drone is put first because the assertion below compares destinations by position.
        List<CourierView> crew = [game.All<AdCourierView>()[0], .. CouriersOf(game, Id)];

        foreach (var building in new[] { 28, 29, 30, 31, 32 })
            RestaurantsProvider.OnDishRequested.OnNext(new RequestDishEvent(building, Id, DishId));

        Assert.Equal(["Building 28", "Building 29", "Building 30"], crew.Select(Destination));
        // Building 31 appears once a carrier is free again. Building 32 must still be waiting at
        // that moment, which shows that the queue keeps its order.
        game.WaitUntil(() => crew.Select(Destination).Contains("Building 31"));
        Assert.DoesNotContain("Building 32", crew.Select(Destination));
    }

    [Fact]
    public void A_portion_is_announced_and_then_paid_at_its_plain_or_its_golden_price()
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(Id, 24));
        var plain = RestaurantsProvider.RestaurantService.GetDishPrice(Id, DishId);
        var golden = plain * (VaultBoostType.GoldenFoodMultiplier.StatValue() * 3);
        // Both streams write to one list, so the order of announcement and payment can be checked.
        List<(string What, double Amount)> events = [];
        RestaurantsProvider.OnDishDelivered.Subscribe(delivery => events.Add(("delivered", delivery.Price)));
        PlayerWalletProvider.OnCurrencyCollected().Subscribe(coins => events.Add(("paid", coins.Amount)));

        for (var i = 0; i < 100; i++)
            RestaurantsProvider.OnDishRequested.OnNext(new RequestDishEvent(32, Id, DishId));
        game.Wait(400, frameSeconds: 0.1);

        // Amounts below the plain price are other income and are dropped. Chunk(2) then pairs
        // neighbours, so a missing or swapped event breaks the pairs that follow.
        var portions = events.Where(it => it.Amount >= plain).Chunk(2).ToList();
        Assert.Equal(100, portions.Count);
        Assert.All(portions, pair => Assert.Equal([("delivered", pair[0].Amount), ("paid", pair[0].Amount)], pair));
        // Both prices must occur among the hundred portions, and no third one may.
        Assert.Equal([plain, golden], portions.Select(pair => pair[0].Amount).Distinct().Order());
        Assert.InRange(portions.Count(pair => pair[0].Amount == golden), 1, 15);
    }

    [Fact]
    public void An_unlocked_restaurant_shows_its_courier_takes_orders_and_is_recorded()
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e6));
        Assert.Empty(CouriersOf(game, 2));
        // Drops the events of start-up, so that only those caused by the unlock are searched.
        game.Device.Events.Clear();

        game.Tap("Restaurant 2");
        game.Wait(0.5);
        game.Tap("Popups/Unlock");
        // Sent with no wait after the tap, so the new courier must be ready to take an order at
        // once.
        RestaurantsProvider.OnDishRequested.OnNext(new RequestDishEvent(2, 2, 6));

        Assert.Equal(6, Assert.Single(CouriersOf(game, 2)).Presenter.DishId);
        Assert.Contains("\"restaurant_id\":2,\"total_stars\":0,\"city_id\":0", Assert.Single(game.Device.Events, line => line.Contains("restaurant_unlock")));
    }

    [Fact]
    public void Unlocking_a_dish_reaches_the_menu_of_its_own_restaurant()
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(3));

        UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r3.DishCost.4");

        // The key ends in 4 but the menu lists ids 11 and 14: the number in an upgrade key is not
        // a dish id.
        Assert.Equal([11, 14], RestaurantsProvider.RestaurantService.GetRestaurantUnlockedDishes(3).Select(dish => dish.Id));
    }

    [Fact]
    public void A_tapped_courier_speaks_until_another_is_tapped_or_its_time_is_up()
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(2));
        var (first, second) = (CouriersOf(game, 1)[0], CouriersOf(game, 2)[0]);

        game.TapAt(first.OpenPhraseButton.ScreenCenter);
        Assert.Contains(game.TextOf("Speech"), CourierProvider.CourierPhrasesConfig.SleepPhrases);
        Assert.InRange(first.PhraseText.ScreenPoint(Vector2.Zero).X, 0, Viewport.CanvasWidth);

        game.TapAt(second.OpenPhraseButton.ScreenCenter);
        // Opening the second cloud must close the first, without waiting for its time to run out.
        Assert.Equal((false, true), (first.SpeechCloud.Active, second.SpeechCloud.Active));
        game.Wait(3.1);
        Assert.False(game.Shows("Speech"));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "5")]
    public void A_parking_counts_its_couriers_from_two_and_shows_nothing_while_locked(int level, string text)
    {
        // Level 0 gives one courier and an empty label, level 4 gives five and "5".
        using var game = Driver.Start(Saves.New().WithUpgrade("r1.CourierCount", level));

        Assert.Equal(text, game.TextOf("Parking 1/Idle"));
        Assert.False(game.Shows("Parking 2/Idle"));
    }

    static string Destination(CourierView courier) => courier.Presenter.BuildingWaypoint.Node.Name;

    static List<CourierView> CouriersOf(Driver game, int id) => [.. game.All<CourierView>().Where(view => view.Presenter.Courier.RestaurantId == id)];
}
