/*
 * Checks the income boost that ads grant: how long it lasts, what it does to dish prices and when
 * its button opens again. Two spans run side by side, the boost's own time left and a 30-minute
 * window that admits five ads. The tests tap the button, move time by waiting, restarting,
 * minimising or shifting the clock, and read the spans from labels, slider, toast or save.
 * NextPrice ties the boost to real deliveries.
 */
using Game.Features.Ads.Delivery;
using Game.Features.GameMultiplier.Domain;
using Game.Features.Restaurants.Providers;

namespace Game.Tests;

public class IncomeBoostTests
{
    /// <summary>
    /// Ads accepted per window. At 2 minutes each they make 10 minutes, which is a full slider, so
    /// one ad fills 0.2 of it.
    /// </summary>
    const int Limit = 5;

    static GameMultiplierAdView View(Driver game) => game.All<GameMultiplierAdView>().Single();

    /// <summary>
    /// Plays on until a dish is delivered and returns its price. The ??= keeps the first price if
    /// several deliveries arrive in one frame, and the subscription ends with the method.
    /// </summary>
    static double NextPrice(Driver game)
    {
        double? price = null;
        using var deliveries = RestaurantsProvider.OnDishDelivered.Subscribe(it => price ??= it.Price);
        game.WaitUntil(() => price is not null);
        return price!.Value;
    }

    [Fact]
    public void A_boost_doubles_prices_and_counts_down_to_its_end()
    {
        using var game = Driver.Start();
        var plain = NextPrice(game);
        Assert.Equal("Boost x2 +2 min", game.TextOf("Boost"));

        game.Tap("Boost/Activate");
        Assert.Equal(("Multiplier activated!", "2m 00s", 0.2f), (game.Toast, game.TextOf("Boost/Time left"), View(game).Slider.Value));
        Assert.True(View(game).Sparkles.IsPlaying);
        // Stops a quarter second past the 30 s mark. Of the 120 s about 90 are left, and 90 of 600
        // s put the slider at 0.15.
        game.Wait(30.25, frameSeconds: 0.25);
        Assert.Equal(("1m 30s", 0.15f), (game.TextOf("Boost/Time left"), View(game).Slider.Value));
        Assert.Equal(2 * plain, NextPrice(game));

        game.Wait(90, frameSeconds: 0.25);
        Assert.Equal(("", 0f), (View(game).SpeedTimer.Text, View(game).Slider.Value));
        Assert.Equal(plain, NextPrice(game));
    }

    [Fact]
    public void Boosts_stack_up_to_the_limit_which_outlasts_a_restart_and_ends_with_its_window()
    {
        using var game = Driver.Start();

        // Seven taps, but the last two are beyond the limit, so 5 x 2 minutes give exactly 10.
        game.Tap("Boost/Activate", times: Limit + 2);
        Assert.Equal(("10m 00s", 1f), (game.TextOf("Boost/Time left"), View(game).Slider.Value));
        game.Wait(3.25, frameSeconds: 0.25);
        Assert.Equal("9m 57s", game.TextOf("Boost/Time left"));

        game.Restart(away: TimeSpan.FromSeconds(2));
        Assert.Equal("9m 55s", game.TextOf("Boost/Time left"));
        game.Tap("Boost/Cooldown");
        Assert.Equal("Next Ad in 29m 55s", game.Toast);

        // About 5 s of the window are gone here. Another 1790 s stop just short of its 1800 s end,
        // and the 10 s after that cross it.
        game.Wait(30 * 60 - 10, frameSeconds: 0.25);
        Assert.False(game.CanTap("Boost/Activate"));
        game.Wait(10, frameSeconds: 0.25);
        Assert.True(game.CanTap("Boost/Activate"));
    }

    /// <summary>
    /// After 1795 s away 5 s of the window remain, which the 6 s wait uses up; after 3600 s it is
    /// already open on return. The 10-minute boost has run out in both cases.
    /// </summary>
    [Theory]
    [InlineData(1795, true)]
    [InlineData(3600, false)]
    public void Time_spent_minimised_counts_towards_the_window(int seconds, bool isStillClosed)
    {
        using var game = Driver.Start();
        game.Tap("Boost/Activate", times: Limit);

        game.Minimise(TimeSpan.FromSeconds(seconds));
        Assert.Equal(isStillClosed, game.Shows("Boost/Cooldown"));
        Assert.False(game.Shows("Boost/Time left"));

        game.Wait(6, frameSeconds: 0.25);
        Assert.False(game.Shows("Boost/Cooldown"));
    }

    [Fact]
    public void A_clock_that_ran_ahead_and_was_set_right_leaves_no_more_than_the_ads_could_give()
    {
        var now = Driver.Epoch.ToUnixTimeSeconds();
        // Both stored ends lie hours ahead, as if written under a fast clock. Loading must cut
        // them to 20 minutes of boost and 30 of window, counted from the present clock, and write
        // the cut values back.
        var save = Saves.New()
            .WithRecord("TimedMultiplier.AdIncomeMultiplier", now + 8 * 3600)
            .With("Timer.Timestamp.IncomeMultiplier", $"{now + 8.5 * 3600}")
            .With("GameAds.AdWatchedCount.IncomeMultiplier", Limit);
        using var game = Driver.Start(save);
        var started = Clock.UnixSeconds;
        game.Wait(2);

        Assert.Equal(("19m 58s", "Next Ad in 29m 58s"), (game.TextOf("Boost/Time left"), TimeUntilNextAd(game)));
        Assert.Equal((started + 20 * 60, $"{started + 30 * 60}"), (
            game.Saved.Records["TimedMultiplier.AdIncomeMultiplier"]!.GetValue<long>(),
            game.Saved.Preferences["Timer.Timestamp.IncomeMultiplier"]!.GetValue<string>()));
    }

    // Ten minutes left from the ads at the end of one window, and the next window's ads on top, is what a player can honestly hold.
    [Theory]
    [InlineData(10 * 60, Limit, 0, "a minimise", "19m 58s", 20 * 60 - 2)]
    [InlineData(0, 1, -72, "a minimise", "20m 00s", 20 * 60)]
    [InlineData(0, 1, -72, "an ad", "20m 00s", 20 * 60)]
    [InlineData(0, 1, -8, "an ad", "20m 00s", 20 * 60)]
    public void A_boost_is_held_to_two_windows_of_ads_whenever_the_clock_is_looked_at(
        int secondsBefore, int ads, int hoursShifted, string then, string shown, int secondsLeft)
    {
        // In the first case 10 stored minutes and five ads make 20, less the 2 s minimised. In the
        // others one ad gives 2 minutes, then the clock goes back 72 or 8 hours, so the stored end
        // seems that much further off and is cut to 20 minutes at the next look.
        using var game = Driver.Start(Saves.New().WithRecord("TimedMultiplier.AdIncomeMultiplier", Driver.Epoch.ToUnixTimeSeconds() + secondsBefore));
        game.Tap("Boost/Activate", times: ads);
        game.ShiftClock(TimeSpan.FromHours(hoursShifted));

        if (then == "an ad")
            game.Tap("Boost/Activate");
        else
            game.Minimise(TimeSpan.FromSeconds(2));

        Assert.Equal((shown, secondsLeft), (game.TextOf("Boost/Time left"), MultiplierTypes.AdIncomeMultiplier.TimeLeft()));
    }

    static string? TimeUntilNextAd(Driver game)
    {
        game.Tap("Boost/Cooldown");
        return game.Toast;
    }

    /// <summary>
    /// A duration modifier adds its share to the 2 minutes: 0.25 gives 2.5, and 1.05 gives 4.1,
    /// shown as 4m 06s. The slider stays at 0.2 because its full length grows along with the single
    /// ad.
    /// </summary>
    [Theory]
    [InlineData("AdBoostMultiplier", 2.2, "Boost x2.2 +2 min", "2m 00s")]
    [InlineData("AdBoostDuration", 0.25, "Boost x2 +2.5 min", "2m 30s")]
    [InlineData("AdBoostDuration", 1.05, "Boost x2 +4.1 min", "4m 06s")]
    public void The_button_follows_the_stats(string stat, double modifier, string face, string granted)
    {
        using var game = Driver.Start();

        Boosts.Raise(stat, modifier);
        game.Tap("Boost/Activate");

        Assert.Equal((face, granted, 0.2f), (game.TextOf("Boost/Activate"), game.TextOf("Boost/Time left"), View(game).Slider.Value));
    }
}
