/*
 * Drives the F1 debug panel through taps and keys, as a developer would, and checks its effect on
 * wallet, upgrades, clock and save. OpenPanel starts a debug build and opens the panel, and Enter
 * fills one of its fields. Buttons read the fields when pressed, so text has to be entered before
 * the tap. One test uses an ordinary start to show that the panel is absent there.
 */
using Game.Features.Development.Domain;
using Game.Features.Restaurants.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests;

public class DebugOptionsTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. The default save's 500 coins and 7
    /// gems are the base for the numbers in the theories below.
    /// </summary>
    static Driver OpenPanel(SaveData? save = null)
    {
        var game = Driver.Start(new Setup { IsDebugBuild = true, Save = save ?? Saves.New().WithCoins(500).WithGems(7).WithGuideDone() });
        game.Press(Key.F1);
        return game;
    }

    static void Enter(Driver game, string field, string text)
    {
        game.Tap($"Debug options/{field}/Field");
        game.Type(text);
    }

    [Fact]
    public void A_release_build_has_no_panel()
    {
        using var game = Driver.Start();

        game.Press(Key.F1);

        Assert.Empty(Scene.Overlay.Children);
        Assert.False(game.Shows<CheatsInitializer>());
    }

    [Fact]
    public void F1_shows_four_categories_over_a_map_that_stays_put_and_hides_them_again()
    {
        using var game = OpenPanel(Saves.Finished());
        var camera = game.Find("Restaurant 1").ScreenCenter;

        Assert.Equal(["Player Inventory", "Debug", "Ads", "Upgrades"], game.All<ScrollView>().Single().Content.Children.Select(it => it.Name));
        // Drags along the panel at the left edge. A restaurant that keeps its screen position
        // proves that the map did not scroll beneath.
        game.Drag(new(8, 300), new(8, 600));
        Assert.Equal(camera, game.Find("Restaurant 1").ScreenCenter);

        game.Tap("Show Mediation Debugger");
        Assert.Equal("Started yes", game.TextOf("Ad status/Started"));
        game.Press(Key.Escape);
        Assert.True(game.CanTap("Add Coins"));

        game.Press(Key.F1);
        Assert.False(game.Shows("Debug options"));
    }

    /// <summary>
    /// Empty, unreadable or overflowing text falls back to 1000 coins, so 500 becomes 1500. "2.5e3"
    /// adds 2500, and a negative amount may push the balance below zero.
    /// </summary>
    [Theory]
    [InlineData("Add Coins", "", 1500, 7)]
    [InlineData("Add Coins", "2.5e3", 3000, 7)]
    [InlineData("Add Coins", "-600", -100, 7)]
    [InlineData("Add Coins", "lots", 1500, 7)]
    [InlineData("Add Coins", "1e999", 1500, 7)]
    [InlineData("Add Gems", "", 500, 107)]
    [InlineData("Zero Money", "", 0, 7)]
    [InlineData("Infinite Money", "", 8.98846567431158e307, 7)]
    public void The_wallet_follows_the_buttons_and_what_was_typed(string button, string typedCoins, double coins, double gems)
    {
        using var game = OpenPanel();

        Enter(game, "Coins", typedCoins);
        game.Tap(button);

        Assert.Equal((coins, gems), (game.Coins, game.Gems));
    }

    /// <summary>
    /// A count of 100 stops at level 24. With 3, the dish that starts locked reaches only level 2,
    /// since its first step is the unlocking. Restaurant 77 changes nothing.
    /// </summary>
    [Theory]
    [InlineData("1", "100", 24, 24, 501)]
    [InlineData("1", "3", 3, 2, 501)]
    [InlineData("77", "3", 0, 0, 500)]
    public void A_restaurants_upgrades_rise_as_far_as_they_go(string restaurant, string count, int openLevel, int lockedLevel, double coins)
    {
        using var game = OpenPanel();

        Enter(game, "Restaurant Id", restaurant);
        // Types one digit too many and deletes it, so "3" goes in as "39" and editing is tested as
        // well.
        Enter(game, "Upgrade Count", $"{count}9");
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        Assert.Equal(count, game.TextOf("Upgrade Count/Field"));
        game.Tap("Upgrade For Restaurant");

        Assert.Equal((openLevel, lockedLevel, coins), (Level("r1.CourierCount"), Level("r1.DishCost.5"), game.Coins));
        Assert.Equal(openLevel + 1, RestaurantsProvider.RestaurantService.GetCourierAmount(1));

        // The key must exist, as a null upgrade would throw here.
        static int Level(string key) => UpgradesProvider.GetUpgradesService().GetUpgrade(key)!.Level;
    }

    [Fact]
    public void The_speed_switches_between_four_and_one()
    {
        using var game = OpenPanel();

        game.Tap("Time Scale X4");
        Assert.Equal(4, Clock.TimeScale);
        game.Tap("Time Scale X4");
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_reset_clears_the_preferences_alone_and_quits()
    {
        using var game = OpenPanel(Saves.New().WithCoins(500).WithUpgrade("r1.CourierCount", 3));

        game.Tap("Reset Game");
        Assert.True(game.Run.WantsToQuit);
        // The tap only asks to quit. Quitting for real before reading the save shows that shutdown
        // does not write the cleared preferences back.
        game.Run.Quit();

        Assert.DoesNotContain(game.Saved.Preferences, it => it.Key is "PlayerInventory.Coins" or "AnalyticsConsent");
        Assert.Contains(game.Saved.Records, it => it.Key == "r1.CourierCount");
    }
}
