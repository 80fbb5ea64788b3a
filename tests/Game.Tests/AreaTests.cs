/*
 * Checks how the city's areas open: barriers that ask for stars, the reward, the camera's reach
 * and what stays closed until then. Tests start a game from a prepared save, press barriers by
 * node path, and read the camera's height or what can be tapped. Scrolling far up with the wheel
 * stops at the open area's MaxYScroll, which tells which area is open. AskingForOneStar lowers the
 * star prices, so that those tests need not prepare a save with many stars.
 */
using System.Text.RegularExpressions;
using Game.Features.Cities.Configuration;
using Game.Features.Cities.Delivery;
using Game.Features.Cities.Providers;
using Game.Features.TouchInput.Configuration;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests;

public class AreaTests
{
    static readonly Vector2 Middle = Viewport.CanvasSize / 2;

    static AreaUnlockData Area(int id) => CityProvider.AreaUnlockConfig.GetAreaById(id)!;

    /// <summary>
    /// Edits the configuration text as it is loaded: every positive StarsRequired, such as 45,
    /// becomes 1. A value of 0 does not match and stays, so an area that is free remains free.
    /// </summary>
    static Setup AskingForOneStar(SaveData save) => new()
    {
        Save = save.WithGuideDone(),
        ContentEdits = { ["config/AreaUnlockConfig.json"] = text => Regex.Replace(text, "(?<=\"StarsRequired\": )[1-9]\\d*", "1") },
    };

    [Fact]
    public void A_barrier_opens_its_area_and_pays_once_however_often_it_is_pressed()
    {
        using var game = Driver.Start(Saves.New().WithStars(45).WithGuideDone());
        var gems = game.Gems;

        // The extra presses must neither pay again nor open the next area, which the check after
        // the restart would show.
        game.Tap("Barrier 1/Unlock", times: 3);
        game.Wait(2);
        Assert.False(game.Shows("Barrier 1"));
        // Far more than the way there, so the camera ends at its upper limit.
        game.Wheel(Middle, 100);
        Assert.Equal(Area(1).MaxYScroll, Camera.Main.Position.Y);

        game.Restart();
        Assert.Equal(gems + Area(1).GemsRewardAmount, game.Gems);
        Assert.Equal("Barrier 2", Assert.Single(game.All<UnlockAreaSeparator>()).Node.Name);
    }

    [Fact]
    public void Opening_an_area_brings_it_into_sight_beside_the_old_one()
    {
        using var game = Driver.Start(AskingForOneStar(Saves.New().WithStars(1)));

        game.Tap("Barrier 1/Unlock", times: 2);
        game.Wait(2.5);

        Assert.True(game.CanTap("Restaurant 3") && game.CanTap("Restaurant 1"));
    }

    [Fact]
    public void A_press_stops_the_glide_into_a_new_area()
    {
        using var game = Driver.Start(AskingForOneStar(Saves.New().WithStars(1)));
        game.Tap("Barrier 1/Unlock");
        // Waits until the glide is under way. The range below allows half a unit, since a frame
        // may carry the camera somewhat past 11 before the press lands.
        game.WaitUntil(() => Camera.Main.Position.Y > 11, within: 3);

        game.PressAt(Middle);
        game.Wait(2);

        Assert.InRange(Camera.Main.Position.Y, 11, 11.5);
    }

    [Fact]
    public void A_barrier_refuses_until_the_missing_star_is_earned()
    {
        // One level short of the star, so the single upgrade below earns it and the barrier has to
        // change without a reload.
        using var game = Driver.Start(AskingForOneStar(Saves.New().WithStars(1, spareLevels: -1)));

        game.Tap("Barrier 1/Locked");
        Assert.Equal("Not enough stars", game.Toast);
        Assert.Equal("Unlock area with 1", game.TextOf("Barrier 1"));

        UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r1.CourierSpeed");
        Assert.True(game.CanTap("Barrier 1/Unlock"));
    }

    [Fact]
    public void Every_barrier_can_be_reached_and_a_star_after_the_last_harms_nothing()
    {
        // One level short of the second star. The first star opens all four barriers, so opening
        // does not use it up, and the second arrives when no barrier is left to update.
        using var game = Driver.Start(AskingForOneStar(Saves.New().WithStars(2, spareLevels: -1)));

        for (var barrier = 1; barrier <= 4; barrier++)
        {
            // Opening a barrier raises the camera's limit, so the wheel is needed again before the
            // next one.
            game.Wheel(Middle, 100);
            Assert.True(game.Find($"Barrier {barrier}/Unlock").ScreenPoint(Vector2.Zero).Y > 96);
            game.Tap($"Barrier {barrier}/Unlock");
        }

        UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r1.CourierSpeed");
        game.Wait(2);
        Assert.False(game.Shows<UnlockAreaSeparator>());
    }

    [Fact]
    public void The_cloud_stops_taps_but_not_drags()
    {
        using var game = Driver.Start();
        var config = Resources.Load<InputScrollConfig>();
        // Lets the camera travel over areas that are still closed. The change works because Load
        // hands out the object that the game itself reads.
        config.MaxBounds = new Vector2(0, 60);

        foreach (var lot in new[] { "Building 7", "Restaurant 4", "Building 20" })
        {
            game.Reveal(lot);
            // The lot's place on the screen shows that scrolling worked across the cloud, and the
            // failed tap shows that the cloud covers it.
            Assert.InRange(game.Find(lot).ScreenCenter.Y, 400, 560);
            Assert.False(game.CanTap(lot));
        }
    }

    [Fact]
    public void A_building_of_a_closed_area_orders_only_once_the_area_is_open()
    {
        using var game = Driver.Start(AskingForOneStar(Saves.New().WithStars(1).WithBuildings(7)));

        // Longer than the 2.2 seconds that suffice after the opening, so the missing order is due
        // to the closed area and not to a short wait.
        game.Wait(3);
        Assert.False(game.Shows("Building 7/Orders"));

        game.Tap("Barrier 1/Unlock");
        game.Wait(2.2);
        Assert.True(game.Shows("Building 7/Orders"));
    }

    [Fact]
    public void What_the_city_starts_with_is_reported_on_the_first_launch_only()
    {
        using var game = Driver.Start();

        game.Restart();

        // The device's events span both launches, so exactly one line means that the restart
        // reported nothing again.
        foreach (var name in new[] { "star_complete", "building_unlock", "restaurant_unlock" })
            Assert.Single(game.Device.Events, line => line.Contains(name));
    }

    /// <summary>
    /// The stored number is held between 0 and 4, the first and the last area.
    /// </summary>
    [Theory]
    [InlineData(-7, 0)]
    [InlineData(999, 4)]
    public void A_stored_area_that_the_city_lacks_reads_as_the_nearest(int stored, int area)
    {
        using var game = Driver.Start(Saves.New().WithArea(stored));

        game.Wheel(Middle, 100);

        Assert.Equal(Area(area).MaxYScroll, Camera.Main.Position.Y);
    }
}
