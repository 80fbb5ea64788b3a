/*
 * Covers the free upgrade offered in the restaurant popup when coins do not reach for any upgrade
 * that is left. Most tests start from AllMaxed and lower one or two upgrades, which fixes what can
 * be offered. SetCoins then moves the balance across a price, and a short wait lets the popup
 * react. The offer is paid by watching an ad, or with gems once the ad limit is reached.
 */
using Game.Features.Ads.Providers;
using Game.Features.Restaurants.Configuration;
using Game.Theme;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Upgrades.Providers;
using static Game.Tests.UpgradeFixture;

namespace Game.Tests;

public class FreeUpgradeTests
{
    static int AdsWatched => AdsLimitationProvider.GetAdsLimitationService().GetWatchedAdsCount("Upgrade");

    static RestaurantAdUpgradesConfig Config => Resources.Load<RestaurantAdUpgradesConfig>();

    static SaveData AllMaxed() => Saves.New().WithRestaurant(1, 24);

    [Fact]
    public void The_offer_comes_with_the_purchase_that_leaves_nothing_affordable_and_outlasts_income()
    {
        using var game = OpenPopup(AllMaxed().WithUpgrade("r1.CourierSpeed", 0).WithCoins(1e6));
        var place = game.Find(Speed).ScreenCenter;
        // Enough for one purchase and too little for the next, dearer level. The offer must
        // therefore stay away now and come with the purchase.
        SetCoins(2 * UpgradeOf(Speed).GetNextUpgradeCost());
        game.Wait(0.5);
        Assert.False(game.Shows("Offer"));

        game.Tap($"{Speed}/Buy");
        // Makes everything affordable again, which must not withdraw an offer already made.
        SetCoins(1e12);
        game.Wait(0.5);

        Assert.Equal($"Raise Courier Speed by {Config.UpgradeCourierSpeedAmount} levels", game.TextOf("Offer/Description"));
        Assert.Equal(place, game.Find(Speed).ScreenCenter);
    }

    [Fact]
    public void An_offer_grants_once_however_often_it_is_pressed()
    {
        using var game = OpenPopup(Saves.New());

        // Five quick presses may count as one ad and one grant. A new offer can be tapped only
        // after the waits below.
        game.Tap("Offer/Free", times: 5);
        game.Wait(1);
        Assert.Equal(($"Lv. {1 + Config.UpgradeDishAmount}", 1, false), (game.TextOf($"{FirstDish}/Level"), AdsWatched, game.Shows("Offer")));

        game.Wait(1);
        Assert.True(game.CanTap("Offer/Free"));
    }

    [Fact]
    public void A_free_upgrade_stops_at_the_maximum_and_then_nothing_is_offered()
    {
        // One level below the maximum of 24, so the grant can raise just one level and announce
        // one change.
        using var game = OpenPopup(AllMaxed().WithUpgrade("r1.CourierCount", 23));
        var changes = 0;
        using var counting = UpgradesProvider.OnUpgradeChanged().Subscribe(_ => changes++);

        game.Tap("Offer/Free");
        game.Wait(2);

        Assert.Equal((1, "Fully upgraded. Well done!"), (changes, game.TextOf("Offer tray")));
    }

    [Fact]
    public void The_price_of_a_maxed_row_does_not_hide_the_offer()
    {
        using var game = OpenPopup(AllMaxed().WithUpgrade("r1.DishCost.5", 23).WithCoins(1e30));

        // A maxed upgrade still reports a next price. This balance covers that price but not the
        // last level of DishCost.5, so the offer must appear.
        SetCoins(UpgradeOf(FirstDish).GetNextUpgradeCost());
        game.Wait(0.5);

        Assert.Contains("Chicken Bucket", game.TextOf("Offer"));
    }

    [Fact]
    public void The_offer_judges_by_the_full_price_however_large_the_discount()
    {
        using var game = OpenPopup(AllMaxed().WithUpgrade("r1.DishCost.5", 23).WithCoins(1e30));
        Boosts.Raise("UpgradesDiscount", 0.5);

        // With half off, 0.75 of the full price is enough to buy, hence the Buy face. It is still
        // short of the full price, so the offer shows too.
        SetCoins(0.75 * UpgradeOf("DishCost.5").GetNextUpgradeCost());
        game.Wait(0.5);

        Assert.Same(Faces.Buy, ((Button)game.Find("DishCost.5/Buy")).Sprite);
        Assert.Equal($"Raise Chicken Bucket by {Config.UpgradeDishAmount} levels", game.CanTap("Offer/Free") ? game.TextOf("Offer/Description") : null);
    }

    [Theory]
    [InlineData(0, "Chicken Bucket")]
    [InlineData(1e30, null)]
    public void When_coins_max_the_offered_upgrade_another_is_offered_or_none(double coinsLeft, string? offered)
    {
        using var game = OpenPopup(AllMaxed().WithUpgrade("r1.DishCost.1", 23).WithUpgrade("r1.DishCost.5", 23));
        Assert.Contains("Classic Burger", game.TextOf("Offer"));

        // The purchase uses up the price and leaves coinsLeft. With 0 the other dish is out of
        // reach and is offered, with 1e30 it is affordable and nothing is.
        SetCoins(UpgradeOf(FirstDish).GetNextUpgradeCost() + coinsLeft);
        game.Tap($"{FirstDish}/Buy");
        game.Wait(0.5);

        var description = offered is null ? null : $"Raise {offered} by {Config.UpgradeDishAmount} levels";
        Assert.Equal(description, game.Shows("Offer") ? game.TextOf("Offer/Description") : null);
    }

    [Fact]
    public void Past_the_limit_of_ads_it_costs_gems()
    {
        using var game = OpenPopup(Saves.New().WithGems(9));
        var limit = AdsLimitationProvider.GetAdsLimitationService().GetAdLimit("Upgrade");
        // Uses up the allowance. The wait lets the next offer appear before the following tap.
        for (var ads = 0; ads < limit; ads++)
        {
            game.Tap("Offer/Free");
            game.Wait(2, frameSeconds: 0.1);
        }

        var (price, changes) = ((Label)game.Find("For gems/Price"), 0);
        using var counting = UpgradesProvider.OnUpgradeChanged().Subscribe(_ => changes++);
        game.Tap("For gems");
        Assert.Equal(("Not enough gems", Palette.Alarm, 0), (game.Toast, price.Color, changes));

        // 9 and 11 make 20 gems, enough for two purchases at 10. Three quick taps must leave 10,
        // which shows that only one was charged.
        PlayerWalletProvider.Grant(CurrencyType.Gems, 11);
        Assert.Equal(Palette.White, price.Color);
        game.Tap("For gems", times: 3);
        Assert.Equal((10, limit), (game.Gems, AdsWatched));
        Assert.InRange(changes, 2, 3);
    }
}
