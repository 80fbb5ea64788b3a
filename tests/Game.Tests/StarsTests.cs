/*
 * Checks how upgrades turn into stars, and stars into events, gems and the animated star row.
 * Start replaces the star sheet with fixed thresholds, so the saves can stop a known number of
 * upgrades short of a star. Buy raises levels through the service, and ShowRow puts a row for
 * restaurant 1 on the screen. The gems are paid through that row: without one, a star is counted
 * but pays nothing.
 */
using Game.Configs;
using Game.Features.Restaurants.Delivery;
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;
using Game.Features.Restaurants.Templates;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests;

public class StarsTests
{
    const string Speed = "r1.CourierSpeed";

    [Fact]
    public void A_star_is_announced_once_and_counted_in_the_top_bar()
    {
        // Restaurant 2 is complete with 5 stars, and 13 upgrades give restaurant 1 its first,
        // hence 6.
        using var game = Start(Saves.New().WithUpgrade(Speed, 13).WithRestaurant(2, 24));
        var changes = new List<StarsCountChangedEvent>();
        RestaurantsProvider.RestaurantStarsService.StarsCountChanged.Subscribe(changes.Add);
        Assert.Equal("6", game.TextOf("Stars counter"));

        // The second purchase reaches 15 and the star; the third must not announce it again.
        Buy(Speed, times: 3);

        Assert.Equal([new StarsCountChangedEvent(0, 1, 2, 7)], changes);
        Assert.EndsWith(
            "[restaurant_id] = [1] [stars] = [2] [total_stars] = [7] [city_id] = [0]",
            game.Log.Infos.Single(line => line.Contains("star_complete") && !line.Contains("[stars] = [0]")));
        Assert.Equal("7", game.TextOf("Stars counter"));
        Assert.Equal(0, game.Gems);
        game.Tap("Stars counter");
        Assert.Equal("Get stars to unlock new areas", game.Toast);
    }

    [Fact]
    public void The_row_with_counter_pays_the_gems_that_it_showed_and_lights_the_star_when_it_lands()
    {
        using var game = Start(Saves.New().WithUpgrade(Speed, 13));
        var row = ShowRow();
        // Progress counts from the last threshold: 13 - 5 = 8 out of 15 - 5 = 10.
        Assert.Equal("8/10 +2", game.TextOf("Star row"));
        Assert.Equal(0.8f, row.CurrentProgressSlider.Value);

        Buy(Speed);
        game.Wait(0.6);
        Assert.Equal(0.9f, row.CurrentProgressSlider.Value, 0.0001);

        Buy(Speed);
        // The gems arrive at once, while the second star stays dark until the flying one lands.
        Assert.Equal((2, "0/15 +3", 0), (game.Gems, game.TextOf("Star row"), row.CurrentProgressSlider.Value));
        Assert.Single(game.FindAll("Star row/Star"));

        game.Wait(0.48);
        Assert.InRange(Vector2.Distance(row.Stars[1].Parent!.ScreenCenter, row.FlyingStar.ScreenCenter), 0, 2);
        game.Wait(0.1);
        Assert.Equal(2, game.FindAll("Star row/Star").Count);
        Assert.False(row.FlyingStar.Active);

        row.Node.Destroy();
        game.Step();
        // These reach 30 upgrades and the third star, but with the row gone its 3 gems are not
        // paid.
        Buy("r1.DishCost.1", times: 15);
        Assert.Equal(2, game.Gems);
    }

    [Fact]
    public void The_bar_stays_full_when_the_last_star_follows_hard_on_another_purchase()
    {
        // Seven upgrades at 24 make 168, the last threshold; Speed at 22 leaves two to buy.
        using var game = Start(Saves.New().WithRestaurant(1, 24).WithUpgrade(Speed, 22));
        var row = ShowRow();

        Buy(Speed);
        // Three frames leave the slider still moving for the first purchase when the second one
        // completes the row.
        game.Step(3);
        Buy(Speed);
        game.Wait(1);

        Assert.Equal((5, "Max", 1), (game.Gems, game.TextOf("Star row"), row.CurrentProgressSlider.Value));
        Assert.Equal(5, game.FindAll("Star row/Star").Count);
    }

    static Driver Start(SaveData save) => Driver.Start(new Setup
    {
        Save = save.WithGuideDone(),
        ContentEdits = { [Sheet.PathOf(nameof(RestaurantConfig_StarRequirements))] = FixedThresholds },
    });

    /// <summary>Star n pays n gems, in every restaurant.</summary>
    static string FixedThresholds(string sheet) => string.Join('\n', new[] { 5, 15, 30, 50, 168 }
        .Select((upgrades, index) => $"{index + 1}{string.Concat(Enumerable.Repeat($",{upgrades},{index + 1}", 9))}")
        .Prepend(sheet.Split('\n')[0]));

    static RestaurantStarsViewWithCounter ShowRow()
    {
        var row = StarsTemplates.RowWithCounter().View;
        Scene.Active.Screen.Children.Add(row.Node);
        row.Init(1);
        return row;
    }

    static void Buy(string key, int times = 1)
    {
        for (var i = 0; i < times; i++)
            UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade(key);
    }
}
