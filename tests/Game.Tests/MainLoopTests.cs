/*
 * Plays the main loop as a new player would, from the first restaurant to the second area, and
 * checks how the vault guide waits for a popup. The long test taps and holds on screen and reads
 * services only for prices, levels and progress. Its local functions share the game and the
 * current restaurant number: PlayUntil passes time until a goal is met, and makes a purchase each
 * turn if given one.
 */
using Game.Features.Cities.Providers;
using Game.Features.Couriers.Delivery;
using Game.Features.Restaurants.Providers;
using KestruneCore.Upgrades.Providers;
using static Game.Tests.UpgradeFixture;

namespace Game.Tests;

public class MainLoopTests
{
    const double LongFrame = 0.25;

    [Fact]
    public void A_new_player_reaches_the_second_area_by_pointer_alone()
    {
        using var game = Driver.Start();
        var couriers = game.All<CourierView>().Count;
        var ordered = new HashSet<int>();
        using var orders = RestaurantsProvider.OnDishRequested.Subscribe(order => ordered.Add(order.DishId));
        var restaurant = 1;
        game.OpenRestaurant(restaurant);

        SaveUp(UpgradeOf(Team).GetNextUpgradeCost());
        game.Tap($"{Team}/Buy");
        Assert.Equal(couriers + 1, game.All<CourierView>().Count);

        // The costs at levels 1, 2 and 3 are saved up first, because one hold has to buy all three
        // steps to reach Lv. 4.
        SaveUp(Enumerable.Range(1, 3).Sum(UpgradeOf(FirstDish).GetUpgradeCost));
        game.Hold($"{FirstDish}/Buy", 0.65);
        Assert.Equal("Lv. 4", game.TextOf($"{FirstDish}/Level"));

        SaveUp(UpgradeOf(SecondDish).GetUnlockCost());
        // Makes the later wait meaningful: dish 2 has not been ordered before its purchase.
        Assert.DoesNotContain(2, ordered);
        game.Tap($"{SecondDish}/Buy");
        PlayUntil(() => ordered.Contains(2));

        PlayUntil(() => Stars == 1, BuyCheapest);
        Assert.Equal(5, game.Gems);

        PlayUntil(() => game.Shows("Offer/For gems") && game.Gems >= 10, TakeOfferOrBuy);
        game.Wait(0.5);
        var (gems, levels) = (game.Gems, Levels);
        game.Tap("Offer/For gems");
        Assert.True(Levels > levels && game.Gems < gems);

        game.Tap("Close");
        // The increment also changes the captured variable, so BuyCheapest buys for restaurant 2
        // from here on.
        SaveUp(RestaurantsProvider.RestaurantService.GetRestaurantById(++restaurant)!.UnlockPrice);
        game.OpenRestaurant(restaurant);
        game.Tap("Card/Unlock");
        game.OpenRestaurant(restaurant);

        PlayUntil(() => CityProvider.CityService.IsAreaAvailable(1), BuyCheapest);
        game.Tap("Close");
        game.Reveal("Barrier 1/Unlock");
        game.Tap("Barrier 1/Unlock");
        game.Wait(2, LongFrame);
        Assert.True(CityProvider.CityService.IsAreaUnlocked(0, 1));

        void SaveUp(double coins) => PlayUntil(() => game.Coins >= coins);

        // Tests the goal before each turn, so a goal already met costs no time. The cap of 2000
        // turns, 2 s each, turns a dead end into a failure instead of an endless loop.
        void PlayUntil(Func<bool> isDone, Action? move = null)
        {
            for (var turns = 0; !isDone(); turns++)
            {
                Assert.True(turns < 2000, "The player is stuck.");
                game.Wait(2, LongFrame);
                move?.Invoke();
            }
        }

        void TakeOfferOrBuy()
        {
            if (!game.CanTap("Offer/Free"))
            {
                BuyCheapest();
                return;
            }

            var levels = Levels;
            game.Tap("Offer/Free");
            Assert.True(Levels > levels, "The ad granted nothing.");
        }

        // Buys at most one upgrade, the cheapest below its maximum, and does nothing while the
        // coins fall short. At least one upgrade must be below its maximum, since MinBy throws on
        // an empty sequence of tuples.
        void BuyCheapest()
        {
            var (kind, upgrade) = Saves.UpgradeKinds
                .Select(it => (Kind: it, Upgrade: UpgradesProvider.GetUpgradesService().GetUpgrade($"r{restaurant}.{it}")!))
                .Where(row => !row.Upgrade.IsAtMaxLevel())
                .MinBy(row => row.Upgrade.GetNextUpgradeCost());
            if (upgrade.GetNextUpgradeCost() > game.Coins)
                return;

            game.Reveal(kind);
            game.Tap($"{kind}/Buy");
        }
    }

    [Fact]
    public void The_vault_guide_waits_for_the_upgrade_popup_to_close()
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e12).WithRestaurant(1, 14).WithUpgrade("r1.CourierSpeed", 16));
        game.OpenRestaurant(1);

        game.Tap($"{Speed}/Buy");
        Assert.False(game.Shows("Vault guide"));

        game.Tap("Close");
        Assert.True(game.Shows("Vault guide"));
    }

    static int Stars => RestaurantsProvider.RestaurantStarsService.GetTotalStarsCount(0);

    /// <summary>
    /// Counts for restaurant 1 only, which is the one open while the offers are taken.
    /// </summary>
    static int Levels => RestaurantsProvider.RestaurantStarsService.GetCurrentUpgradesCount(1);
}
