/*
 * Checks the shop from its openers down to its offers: what a purchase pays, when it is refused,
 * how the free gems run out and return, and where the list scrolls. Most tests go through
 * OpenShop, which replaces shop configs with small known numbers before the game starts and then
 * opens the tab. Shipped reads an offer as it stands in the content, for the test that must hold
 * for the real prices. The scrolling test builds a bare popup by hand instead, to control its
 * heights.
 */
using System.Text.RegularExpressions;
using Game.Features.GameMultiplier.Domain;
using Game.Features.OfflineProgression.Providers;
using Game.Features.Shop.Delivery;
using Game.Features.Shop.Infrastructure;
using Game.Features.Vault.Delivery;

namespace Game.Tests;

public class ShopTests
{
    [Theory]
    [InlineData("Shop tab/Open")]
    [InlineData("Coins counter/Plus")]
    [InlineData("Gems counter/Plus")]
    public void The_shop_opens_as_a_tab_and_either_tab_closes_it(string opener)
    {
        using var game = Driver.Start(Saves.New().WithGuideDone());

        game.Tap(opener);
        // A second request while the shop is open must not stack another popup.
        game.Tap("Coins counter/Plus");
        Assert.Single(game.All<ShopPopupView>());

        game.Tap("Shop tab/Leave");
        Assert.False(game.Shows<ShopPopupView>());

        game.Tap(opener);
        game.Tap("Vault tab/Open");
        Assert.Equal((false, true), (game.Shows<ShopPopupView>(), game.Shows<VaultPopupView>()));
    }

    /// <summary>
    /// Upgrade level 0 keeps ten seconds of income under the minimum, so 5000 is paid; at level 20
    /// the income decides.
    /// </summary>
    [Theory]
    [InlineData("small", 0, false)]
    [InlineData("medium", 20, true)]
    [InlineData("large", 20, true)]
    public void A_coins_offer_pays_by_the_income_or_its_minimum_while_the_gems_last(string size, int level, bool followsIncome)
    {
        const string terms = """{ "Title": "Offer", "IncomePerSecondMultiplier": 10, "Cost": 7, "MinRewardAmount": 5000 }""";
        // Seven gems cover one offer at 7, so the second tap on Buy must be refused and pay
        // nothing.
        using var game = OpenShop(Saves.New().WithUpgrade("r1.CourierCount", level).WithUpgrade("r1.DishCost.1", level).WithGems(7), ($"coins-{size}", terms));
        var income = OfflineProgressionProvider.GetOfflineProgressionService().GetIncomePerSecond();

        game.Tap("Offer/Buy");
        Assert.Equal($"{game.TextOf("Shop page/Offer/Amount")} Coins added", game.Toast);
        game.Tap("Offer/Buy");

        Assert.Equal(followsIncome ? 10 * income : 5000, game.Coins, 0.01);
        Assert.Equal((0, "Not enough gems"), (game.Gems, game.Toast));
        Assert.Equal(Theme.Palette.Alarm, ((Label)game.Find("Offer/Price")).Color);
    }

    /// <summary>
    /// The gems cover two purchases and Buy is tapped three times: the third adds no time, and the
    /// second lengthens the timer without raising the factor.
    /// </summary>
    [Theory]
    [InlineData("small", 2)]
    [InlineData("large", 3)]
    public void A_multiplier_bought_twice_runs_twice_as_long(string size, int factor)
    {
        var offer = Shipped<BuyMultiplierWithGemsConfig>($"multiplier-{size}");
        using var game = OpenShop(Saves.New().WithGems(2 * offer.Cost));

        game.Tap($"{offer.Title}/Buy", times: 3);

        Assert.Equal($"x{factor}", game.TextOf($"{offer.Title}/Factor"));
        // The offer was loaded in an earlier blank game, yet its Multiplier must report the state
        // of the running one.
        Assert.Equal((0, factor, 2 * offer.TimerSeconds), (game.Gems, offer.Multiplier.CurrentValue(), offer.Multiplier.TimeLeft()));
    }

    [Fact]
    public void Free_gems_stop_at_their_limit_and_return_when_a_pause_outlasts_the_window()
    {
        // OpenShop sets 3 ads per 10 seconds at 10 gems each, hence 2/3 after one ad and 30 gems
        // after three.
        using var game = OpenShop(Saves.New());
        game.Tap("Free gems/Free");
        Assert.Equal(("2/3", true), (game.TextOf("Free gems/Left"), game.Shows("Shop dot")));

        game.Tap("Free gems/Free", times: 2);
        game.Tap("Free gems/Wait");
        Assert.Equal((30, "Next ad in 10s", false), (game.Gems, game.Toast, game.Shows("Shop dot")));
        game.Wait(1.1);
        Assert.Equal("9s", game.TextOf("Free gems/Countdown"));

        game.Minimise(TimeSpan.FromSeconds(30));
        Assert.Equal(("3/3", true), (game.TextOf("Free gems/Left"), game.Shows("Shop dot")));
    }

    [Fact]
    public void The_dot_returns_after_a_restart_during_the_cooldown()
    {
        using var game = OpenShop(Saves.New());
        game.Tap("Free gems/Free", times: 3);

        // Seven of the ten seconds pass while the game is closed, so about three are left; the
        // shop stays shut meanwhile.
        game.Restart(TimeSpan.FromSeconds(7));

        Assert.InRange(game.WaitUntil(() => game.Shows("Shop dot")), 2, 4);
    }

    [Theory]
    [InlineData("Coins", 200, 300)]
    [InlineData("Coins", 500, 100)]
    [InlineData("Coins", 600, 0)]
    [InlineData("Gems", 200, 100)]
    [InlineData("Hats", 200, 0)]
    public void The_named_section_comes_as_near_the_top_as_the_list_allows(string section, float viewport, float scrolled)
    {
        // The content is 100 + 200 + 300 = 600 high, with Gems at 100 and Coins at 300. The scroll
        // is capped at 600 less the viewport: at 500 Coins gets 100 of its 300, and at 600 nothing
        // moves. An unknown name stays at the top.
        var (gems, coins) = (new Node { Height = 200 }, new Node { Height = 300 });
        var list = new ScrollView(new Column().Containing(new Node { Height = 100 }, gems, coins)).Sized(100, viewport);
        var shop = list.Add(new ShopPopupView { ScrollRect = list, GemsHeader = gems, CoinsHeader = coins });
        using var game = Driver.Blank(scene => scene.Screen.Containing(list));

        shop.Show(new ShopPopupParameters(section));

        Assert.Equal(-scrolled, list.Content.Offset.Y);
    }

    static T Shipped<T>(string offer) where T : class
    {
        using var _ = Driver.Blank();
        return Resources.Load<T>($"shop/{offer}");
    }

    static Driver OpenShop(SaveData save, params (string Name, string Json)[] offers)
    {
        // These edits ignore the shipped text and replace the whole file; a name given twice would
        // throw.
        var edits = offers.ToDictionary(offer => $"config/shop/{offer.Name}.json", Func<string, string> (offer) => _ => offer.Json);
        edits["config/ShopGemsConfig.json"] = _ => """{ "FreeGemsPerAd": 10 }""";
        // The match runs from "FreeGems" to the last digit on its line, so the other limits and
        // the closing punctuation survive.
        edits["config/AdsLimitsConfig.json"] = text =>
            Regex.Replace(text, @"""FreeGems"".*\d", @"""FreeGems"", ""MaxWatchAdLimitPerPeriod"": 3, ""PeriodInSeconds"": 10");

        var game = Driver.Start(new Setup { Save = save.WithGuideDone(), ContentEdits = edits });
        game.Tap("Shop tab/Open");
        game.Wait(0.25);
        return game;
    }
}
