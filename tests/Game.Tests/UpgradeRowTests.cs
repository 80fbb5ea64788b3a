/*
 * Plays the restaurant upgrade popup through a Driver and checks what its rows show, charge and
 * report. A test starts from a prepared save, presses controls by their path and compares labels,
 * sprites, coins and logged events with the upgrade data. The fixture's helpers act on the running
 * game, so SetCoins, UpgradeOf and Boosts.Raise come after OpenPopup.
 */
using System.Text.Json.Nodes;
using Game.Features.Restaurants.Delivery;
using Game.Theme;
using KestruneCore.Extensions;
using static Game.Tests.UpgradeFixture;

namespace Game.Tests;

public class UpgradeRowTests
{
    /// <summary>
    /// Covers the purchases of tests that are not about affordability, yet is small enough for a
    /// double to keep hundredths when a price is subtracted.
    /// </summary>
    const double Riches = 1e12;

    /// <summary>
    /// Levels are stored from 0 and shown from 1. Speed starts at stored level 0, so it buys level
    /// 1 and shows Lv. 2; the locked second dish buys level 0 and shows Lv. 1.
    /// </summary>
    [Theory]
    [InlineData(Speed, 0, 1)]
    [InlineData(Speed, 0.25, 1)]
    [InlineData(SecondDish, 0.25, 0)]
    public void A_level_or_an_unlock_sells_for_exactly_its_discounted_price(string kind, double discount, int levelBought)
    {
        using var game = OpenPopup(Saves.New());
        Boosts.Raise("UpgradesDiscount", discount);
        // The discount comes off here, so GetUpgradeCost has to give the full price even while the
        // boost is raised. At 0.25 the row charges three quarters of it.
        var price = UpgradeOf(kind).GetUpgradeCost(levelBought) * (1 - discount);
        var buy = (Button)game.Find($"{kind}/Buy");

        SetCoins(price - 0.01);
        game.Tap($"{kind}/Buy");
        Assert.Equal(("Not enough coins", price.ToNotation(), Faces.Unavailable), (game.Toast, game.TextOf($"{kind}/Price"), buy.Sprite));

        // The button must change its face on the new balance alone, before any tap.
        SetCoins(price);
        Assert.Same(Faces.Buy, buy.Sprite);
        game.Tap($"{kind}/Buy");
        Assert.Equal((0, $"Lv. {levelBought + 1}"), (game.Coins, game.TextOf($"{kind}/Level")));
    }

    [Fact]
    public void Each_kind_of_row_tells_what_its_next_milestone_brings()
    {
        using var game = OpenPopup(Saves.New().WithUpgrade("r1.CourierCount", 6));

        Assert.Equal(["Couriers", "Lv. 7", "Team size", "7", "+ 1", "2/5"], game.Texts(Team).SkipLast(1));
        Assert.Equal("New Vehicle", game.TextOf($"{Speed}/Milestone"));
        // Accepts x2 and x1.5 but neither x2.0 nor x1.25: one decimal at most, and no trailing
        // zero.
        Assert.Matches(@"^Dish income x\d(\.[1-9])?$", game.TextOf($"{FirstDish}/Milestone"));
        Assert.Equal(("LOCKED", false), (game.TextOf($"{SecondDish}/Milestone"), game.Shows($"{SecondDish}/Level")));
    }

    [Fact]
    public void A_maxed_row_sells_nothing_and_looks_the_same_when_opened_afresh()
    {
        // Stored level 23 leaves a single level to buy. The hold goes on past that purchase, so
        // one price is paid and the next repeat only raises the toast.
        using var game = OpenPopup(Saves.New().WithCoins(Riches).WithUpgrade("r1.CourierSpeed", 23));
        var price = UpgradeOf(Speed).GetNextUpgradeCost();

        game.Hold($"{Speed}/Buy", 0.8);
        Assert.Equal(("Max level reached", Riches - price), (game.Toast, game.Coins));
        Assert.Matches("Lv. 25 .* Maxed MAX$", game.TextOf(Speed));

        // The row updated in place by the purchase must match the one built when the popup opens
        // again.
        var bought = Look();
        game.Tap("Close");
        game.OpenRestaurant(1);
        Assert.Equal(bought, Look());

        (string, Sprite?) Look() => (game.TextOf(Speed), ((Image)game.Find($"{Speed}/Icon")).Sprite);
    }

    [Theory]
    [InlineData("Name")]
    [InlineData("Buy")]
    public void Dragging_the_list_buys_nothing_and_brings_the_last_row_within_reach(string grip)
    {
        using var game = OpenPopup(Saves.New());
        SetCoins(Riches);
        var from = game.Find($"DishCost.3/{grip}").ScreenCenter;
        // Without this check the last assertion could pass on a list that never moved.
        Assert.False(game.CanTap("DishCost.5/Buy"));

        game.Drag(from, from - new Vector2(0, 250), frames: 40);

        Assert.Equal((Riches, true, true), (game.Coins, game.CanTap("DishCost.5/Buy"), game.CanTap("Offer/Free")));
    }

    /// <summary>
    /// The number counts levels over all rows, saved ones included. Twelve taps from 0 make 1 to
    /// 12, of which 11 and 12 go unreported; from 12 saved levels they make 13 to 24, of which only
    /// 15 and 20 are reported.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(12, new[] { 15, 20 })]
    public void The_first_ten_upgrades_are_reported_and_then_every_fifth(int levels, int[] reported)
    {
        using var game = OpenPopup(Saves.New().WithCoins(Riches).WithUpgrade("r1.CourierSpeed", levels));

        game.Tap($"{FirstDish}/Buy", times: 12);

        var events = game.Device.Events.Where(line => line.Contains("upgrade_done"));
        Assert.Equal(reported, events.Select(line => (int)JsonNode.Parse(line)!["parameters"]!["number"]!));
    }

    [Fact]
    public void The_popup_explains_itself_and_closes_at_a_tap_outside()
    {
        using var game = OpenPopup(Saves.New());

        game.Tap("Stars info");
        Assert.Equal("Get stars to unlock new areas", game.Toast);
        game.Tap("Gems info");
        Assert.Equal("Get a star to claim your reward", game.Toast);
        game.Tap("Header/Info");
        Assert.True(game.Shows<RestaurantInfoPopupView>());

        game.Wait(0.3);
        game.Tap("Close");
        game.TapAt(new Vector2(5, 500));
        Assert.False(game.Shows<RestaurantUpgradePopup>());
    }

    // A sign is drawn into its restaurant's picture, so this table says what each shows.
    [Theory]
    [InlineData(1, "dishes/classic-burger")]
    [InlineData(2, "dishes/pizza-slice")]
    [InlineData(3, "icons/petit-four")]
    [InlineData(4, "dishes/taco")]
    [InlineData(5, "icons/sweet-scoops")]
    [InlineData(6, "icons/noodle-garden")]
    [InlineData(7, "icons/sushi-wave")]
    [InlineData(8, "dishes/salty-crab")]
    [InlineData(9, "dishes/ribeye-steak")]
    public void The_popup_wears_the_emblem_of_the_restaurants_sign(int restaurant, string sign)
    {
        using var game = Driver.Start(Saves.Finished());

        game.OpenRestaurant(restaurant);

        Assert.Equal(sign, game.All<RestaurantUpgradePopup>().Single().Dialog.Icon?.Name);
    }
}
