/*
 * Checks how lots are bought on the city map and what follows: locks, prices, orders, couriers,
 * and the arrow and hint over a restaurant. The tests set the balance through the wallet or the
 * save, then either tap the map and its card or raise an upgrade through the service. What the
 * player sees is read back by node name, and restarts show which changes are kept.
 */
using Game.Features.Buildings.Providers;
using Game.Features.Cities.Delivery;
using Game.Features.Cities.Providers;
using Game.Features.Restaurants.Providers;
using Game.Theme;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests;

public class UnlockTests
{
    /// <summary>
    /// Needs a running game, as the prices come from its providers. A name other than "Restaurant
    /// 2" gets the price of building 3.
    /// </summary>
    static double PriceOf(string lot) => lot == "Restaurant 2"
        ? RestaurantsProvider.RestaurantService.GetRestaurantById(2)!.UnlockPrice
        : BuildingsProvider.GetConfiguration().GetById(3)!.UnlockPrice;

    [Theory]
    [InlineData("Building 3")]
    [InlineData("Restaurant 2")]
    public void A_lot_is_refused_one_coin_short_and_bought_for_exactly_its_price(string lot)
    {
        using var game = Driver.Start();
        // Grant adds to the balance, so what is already there comes off to land on the price less
        // one.
        PlayerWalletProvider.Grant(CurrencyType.Coins, PriceOf(lot) - game.Coins - 1);
        game.Tap(lot);

        game.Tap("Card/Unlock");
        Assert.Equal("Not enough coins", game.Toast);
        Assert.Same(Faces.Unavailable, ((Button)game.Find("Card/Unlock")).Sprite);

        PlayerWalletProvider.Grant(CurrencyType.Coins, 1);
        // The card is still open from the refusal, so its button must follow the balance without
        // being reopened.
        Assert.Same(Faces.Buy, ((Button)game.Find("Card/Unlock")).Sprite);
        game.Tap("Card/Unlock");
        Assert.Equal(0, game.Coins);
        Assert.False(game.Shows<UnlockPopup>() || game.Shows($"{lot}/Lock"));

        // The purchase must have been saved, not just shown.
        game.Restart();
        Assert.True(game.Shows(lot) && !game.Shows($"{lot}/Lock"));
    }

    [Fact]
    public void Only_the_next_building_shows_its_price_and_a_bought_one_orders_after_two_seconds()
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e6));
        Assert.True(game.Shows("Building 2/Price") && !game.Shows("Building 3/Price"));

        game.Tap("Building 2/Price");
        game.Tap("Card/Unlock");

        // The price tag moves on to the next building as soon as this one is bought.
        Assert.True(game.Shows("Building 3/Price"));
        Assert.Equal(2, game.WaitUntil(() => game.Shows("Building 2/Orders")), 0.1);
    }

    [Fact]
    public void A_bought_restaurant_delivers()
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e6).WithBuildings(6));
        var delivered = false;
        // Subscribed before the purchase, and filtered by restaurant, since a delivery from the
        // first one would prove nothing.
        RestaurantsProvider.OnDishDelivered.Subscribe(delivery => delivered |= delivery.RestaurantId == 2);

        game.Tap("Restaurant 2");
        Assert.Equal("Pizza Piazza", game.TextOf("Card/Title"));
        Assert.Equal("Expand your delivery empire by unlocking a new restaurant", game.TextOf("Card/Description"));
        game.Tap("Card/Unlock");

        game.WaitUntil(() => delivered);
    }

    [Fact]
    public void A_crowd_of_couriers_leaves_every_restaurant_open_to_a_tap()
    {
        using var game = Driver.Start(Saves.Finished());
        // Gives the couriers time to spread over the streets before the taps are tried; longer
        // frames make the ten seconds cheaper to run.
        game.Wait(10, frameSeconds: 0.25);

        foreach (var lot in CityProvider.Map.Restaurants)
        {
            // Brings the lot into view, because the city is taller than the screen.
            Camera.Main.Position = new Vector3(0, lot.Foot.Y, 0);
            Assert.True(game.CanTap($"Restaurant {lot.Id}"));
        }
    }

    [Fact]
    public void The_arrow_shows_while_an_upgrade_is_affordable_at_an_open_restaurant()
    {
        using var game = Driver.Start();
        Assert.False(game.Shows("Arrow"));

        // A huge sum in the wrong currency must not light the arrow.
        PlayerWalletProvider.Grant(CurrencyType.Gems, 1e30);
        Assert.False(game.Shows("Arrow"));

        PlayerWalletProvider.Grant(CurrencyType.Coins, 1e30);
        // Finds a single arrow on the whole map: the locked restaurants get none, however large
        // the balance.
        Assert.Same(game.Find("Restaurant 1/Arrow"), Assert.Single(game.FindAll("Arrow")));
    }

    [Fact]
    public void The_arrow_asks_for_the_full_price_while_a_discount_runs()
    {
        using var game = Driver.Start();
        Boosts.Raise("UpgradesDiscount", 0.5);
        var cheapest = RestaurantsProvider.UpgradesViewConfig.GetUpgradeKeys(1)
            .Min(key => UpgradesProvider.GetUpgradesService().GetUpgrade(key)!.GetNextUpgradeCost());

        // At half price, 0.9 of the full cost would already buy the upgrade. The arrow must stay
        // dark here and appear when the last tenth arrives.
        PlayerWalletProvider.Grant(CurrencyType.Coins, cheapest * 0.9 - game.Coins);
        Assert.False(game.Shows("Arrow"));

        PlayerWalletProvider.Grant(CurrencyType.Coins, cheapest * 0.1);
        Assert.True(game.Shows("Restaurant 1/Arrow"));
    }

    [Fact]
    public void A_fully_upgraded_restaurant_has_no_arrow_and_gets_no_further_courier()
    {
        // With 1e30 coins the missing arrow cannot be due to the price.
        using var game = Driver.Start(Saves.New().WithRestaurant(1, level: 24).WithCoins(1e30).WithGuideDone());

        UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r1.CourierCount");

        Assert.False(game.Shows("Arrow"));
        // One courier comes with the restaurant and one with each of 24 levels; the extra purchase
        // must not make it 26.
        Assert.Equal(25, RestaurantsProvider.RestaurantService.GetCourierAmount(1));
    }

    [Fact]
    public void The_first_upgrade_brings_its_courier_and_ends_the_hint_for_good()
    {
        using var game = Driver.Start();
        Assert.True(game.CanTap("Restaurant 1/Hint"));

        UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r1.CourierCount");
        Assert.Equal(2, RestaurantsProvider.RestaurantService.GetCourierAmount(1));
        Assert.False(game.Shows("Hint"));

        // The hint must stay away after a new launch as well, so its end has to be in the save.
        game.Restart();
        Assert.False(game.Shows("Hint"));
    }
}
