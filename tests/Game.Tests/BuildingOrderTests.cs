/*
 * Plays the ordering side of the game on a simulated clock and checks it from outside. Most tests
 * start a game through Driver, subscribe to the order and delivery streams of RestaurantsProvider
 * to keep an account of their own, then compare that account with the coins, the clouds over a
 * building or the tip label. A stream has to be subscribed before time is stepped, or its first
 * events are missing from the account. The last two tests skip the clock and question
 * DishOrderDraw directly; they still start a game, because the draw reads restaurants, couriers
 * and dishes from it.
 */
using CoreCandidate.Stats.Providers;
using Game.Features.Buildings.Configuration;
using Game.Features.Buildings.Delivery;
using Game.Features.Buildings.Domain;
using Game.Features.Buildings.Providers;
using Game.Features.Couriers.Providers;
using Game.Features.Dishes.Providers;
using Game.Features.FavoriteDishes.Providers;
using Game.Features.Restaurants.Providers;
using KestruneCore.Upgrades.Providers;
using KestruneCore.VisualEffects.Delivery;

namespace Game.Tests;

public class BuildingOrderTests
{
    /// <summary>
    /// With 6000 draws the standard deviation of a share is below 0.0065, so the tolerance of 0.02
    /// used with it leaves about three deviations of room.
    /// </summary>
    const int Draws = 6000;

    /// <summary>
    /// The boost replaces the base chance instead of scaling it, so 2 lies above any probability
    /// and a tip no longer depends on luck.
    /// </summary>
    static void AlwaysTip() => Boosts.Raise("TipChance", 2);

    /// <summary>
    /// The position of a weight decides its restaurant, counted from 1: DrawFor(0, 0, 5) gives
    /// restaurant 3 the weight 5 and restaurants 1 and 2 nothing.
    /// </summary>
    static DishOrderDraw DrawFor(params float[] weights) => new(
        new Building(99, 0, [.. weights.Select((weight, i) => new RestaurantRequestWeight(i + 1, weight))], true, 1, 1, 0),
        new BuildingsConfig(),
        RestaurantsProvider.RestaurantService);

    [Fact]
    public void A_new_game_left_alone_earns_within_fifteen_seconds_and_keeps_it()
    {
        using var game = Driver.Start();
        var start = game.Coins;

        game.WaitUntil(() => game.Coins > start, within: 15);
        var earned = game.Coins;
        game.Restart();

        Assert.Equal(earned, game.Coins);
    }

    [Fact]
    public void A_building_shows_only_its_latest_price()
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(1, level: 24).WithGuideDone());
        // Two prices must exist first; with one the check below would hold without proving that
        // the older price was hidden.
        game.WaitUntil(() => game.All<AddResourceEffectView>().Count >= 2);

        Assert.Single(game.All<AddResourceEffectView>(), price => price.Node.Opacity > 0);
    }

    [Fact]
    public void The_clouds_count_the_portions_that_are_still_awaited()
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(1, level: 6).WithRestaurant(2, level: 6).WithArea(1).WithBuildings(7).WithGuideDone());
        var awaited = new List<int>();
        var deliveries = 0;
        // A dish id stands in the list once for each portion, and Remove takes out a single entry,
        // so two open portions of one dish need two deliveries. A delivery that nobody ordered
        // leaves the counter as it was.
        RestaurantsProvider.OnDishRequested.Where(it => it.BuildingId == 7).Subscribe(it => awaited.Add(it.DishId));
        RestaurantsProvider.OnDishDelivered.Where(it => it.BuildingId == 7).Subscribe(it => deliveries += awaited.Remove(it.DishId) ? 1 : 0);
        var view = game.Find("Building 7").Parent!.Get<BuildingView>()!.FoodRequestView;

        // The check runs before the step, so the opening state is covered too; 400 steps of 0.25
        // seconds make 100 seconds of play.
        for (var step = 0; step < 400; step++, game.Step(frameSeconds: 0.25))
        {
            var clouds = view.CloudList.Children.Select(node => node.Get<BuildingFoodRequestCloud>()!);
            // Each cloud is unfolded into as many ids as its text says, so a cloud for dish 6
            // reading 2 becomes 6, 6. Both sides are sorted because the order of the clouds does
            // not matter.
            Assert.Equal(awaited.Order(), clouds.SelectMany(cloud => Enumerable.Repeat(cloud.FoodId, int.Parse(cloud.CountText.Text))).Order());
            Assert.Equal(awaited.Count > 0, view.CloudRoot.Active);
        }

        // Guards against a run in which hardly anything was ordered and the comparisons above held
        // on empty lists.
        Assert.True(deliveries > 4);
    }

    [Theory]
    [InlineData(0, new[] { 1, 2 })]
    [InlineData(6, new[] { 2, 3, 4 })]
    public void A_batch_grows_with_the_crew_and_its_cooldown_counts_from_its_last_portion(int courierLevel, int[] sizes)
    {
        using var game = Driver.Start(Saves.New().WithUpgrade("r1.CourierCount", courierLevel).WithUpgrade("r1.CourierSpeed", 24).WithGuideDone());
        var cooldown = BuildingsProvider.GetConfiguration().GetById(1)!.RequestCooldown;
        var (orders, deliveries) = (new List<double>(), new List<double>());
        RestaurantsProvider.OnDishRequested.Subscribe(_ => orders.Add(Clock.Time));
        RestaurantsProvider.OnDishDelivered.Subscribe(_ => deliveries.Add(Clock.Time));

        game.Wait(600, frameSeconds: 0.25);

        // Portions of one batch are requested at the same clock time, so counting equal times
        // gives the batch sizes.
        Assert.Equal(sizes, orders.CountBy(time => time).Select(batch => batch.Value).Distinct().Order());
        // The index of a batch's first order equals the number of portions ordered before it.
        // After batches of 2 and 3 the next one starts at index 5, and deliveries[4] is the last
        // portion of the batch before. The first batch has no such delivery and is skipped. The
        // upper margin of 0.3 covers one frame of 0.25 seconds.
        foreach (var time in orders.Distinct().Skip(1))
            Assert.InRange(time - deliveries[orders.IndexOf(time) - 1], cooldown - 0.01, cooldown + 0.3);
    }

    [Fact]
    public void A_tip_pays_once_and_later_ones_do_not_replace_it()
    {
        using var game = Driver.Start();
        AlwaysTip();
        var prices = new List<double>();
        RestaurantsProvider.OnDishDelivered.Subscribe(delivery => prices.Add(delivery.Price));
        game.WaitUntil(() => game.Shows("Building 1/Tip"));
        // Worked out from the prices paid up to now, before the upgrade below changes the price of
        // the dish; a tip computed afresh at the tap would give another amount.
        var tip = Math.Floor(StatsProvider.GetStatService().GetValueForStat("TipAmount") * prices.Average());

        UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r1.DishCost.1");
        game.Wait(40, frameSeconds: 0.25);
        // Both values are taken right before the tap, so that deliveries paid from here on can be
        // subtracted and only the tip remains, once, despite two taps.
        var (before, delivered) = (game.Coins, prices.Count);
        game.Tap("Building 1/Tip", times: 2);

        Assert.Equal(tip, game.Coins - before - prices.Skip(delivered).Sum(), 0.001);
        game.WaitUntil(() => game.Shows("Building 1/Tip"));
        // The next tip must show its amount in full again after the claimed one has faded.
        Assert.Equal(1, game.Find("Building 1/Tip").Children.OfType<Label>().Single().Alpha);
    }

    [Fact]
    public void A_claimed_tip_fades_where_its_amount_stood_and_rises_from_there()
    {
        using var game = Driver.Start();
        AlwaysTip();
        game.WaitUntil(() => game.Shows("Building 1/Tip"));
        var amount = game.Find("Building 1/Tip").Children.OfType<Label>().Single();
        var (stood, claimed) = (amount.ScreenCenter, Clock.Time);

        game.Tap("Building 1/Tip");

        // The label climbs 0.2 world units a second, so after half a second it stands 0.1 units
        // higher. Screen Y grows downwards, which is why the rise is subtracted.
        for (; amount.Alpha > 0.5f; game.Step())
        {
            var risen = 0.2f * Camera.PixelsPerUnit * (float)(Clock.Time - claimed);
            Assert.Equal(stood.X, amount.ScreenCenter.X, 0.5f);
            Assert.Equal(stood.Y - risen, amount.ScreenCenter.Y, 1f);
        }
    }

    [Fact]
    public void The_draw_follows_the_weights_the_crews_and_the_dish_of_the_day()
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(2).WithUpgrade("r2.CourierCount", 2).WithRestaurant(3).WithRestaurant(5));
        var favorite = DishesProvider.GetDishId(2, 3);
        FavoriteDishProvider.GetFavoriteDishService().AssignFavoriteDish(RestaurantsProvider.RestaurantService.GetRestaurantById(3)!.Dishes[1]);
        FavoriteDishProvider.GetFavoriteDishService().ActivateFavoriteDish(3);
        // Takes the only courier of restaurant 1 out of the parking, so its crew counts as none
        // idle.
        CourierProvider.CourierParkingService.CourierLeaveParking(1);

        var draw = DrawFor(10, 4, 6, 50, 0);
        var counts = Enumerable.Range(0, Draws).CountBy(_ => draw.GetRandomDishOrder()).ToDictionary();

        // Restaurant 1 has no idle courier, 2 has a crew of three, 3 stands in both lists, 4 is locked and 5 weighs nothing.
        var weights = new Dictionary<DishOrder, double>
        {
            [new(1, 1)] = 10 * 0.3,
            [new(2, 6)] = 4 * 3 * 1.5 * 0.3,
            [new(3, 11)] = 6 * 1.5 * 0.3,
            [new(3, favorite)] = 6 * 1.5 * 0.5,
        };
        // An equal count shows that no order outside the table was drawn, which rules out
        // restaurants 4 and 5.
        Assert.Equal(weights.Count, counts.Count);
        // The weights are 3, 5.4, 2.7 and 4.5, together 15.6, so the order from restaurant 1
        // should make up 3 / 15.6, or about 19 percent of the draws.
        Assert.All(weights, pair => Assert.Equal(pair.Value / weights.Values.Sum(), (double)counts[pair.Key] / Draws, 0.02));
    }

    [Fact]
    public void With_no_weight_on_an_open_restaurant_the_order_is_the_very_first_dish()
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(2));

        // The weight of 5 sits on restaurant 3, which is still locked, so the open restaurants add
        // up to zero and the draw has to fall back on a fixed order.
        Assert.Equal(new DishOrder(1, 1), DrawFor(0, 0, 5).GetRandomDishOrder());
    }
}
