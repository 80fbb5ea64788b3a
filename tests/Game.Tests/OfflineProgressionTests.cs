/*
 * Checks the pay for time away: how long an absence counts, what each claim gives and what
 * survives a crash, a pause or a changed clock. Start fixes the first dish's price, so income away
 * is 0.2 coins a second and an hour is worth 720. The tests leave by restart, minimise, crash or
 * clock shift, then read the popup, the wallet or the save. An absence is either settled at once
 * or waits in the popup until it is claimed.
 */
using Game.Features.GameMultiplier.Domain;
using Game.Features.OfflineProgression.Delivery;
using Game.Features.OfflineProgression.Providers;
using Game.Features.Restaurants.Providers;
using KestruneCore.GameMultiplier.Providers;

namespace Game.Tests;

public class OfflineProgressionTests
{
    /// <summary>
    /// Preference that holds the last moment played, in Unix seconds.
    /// </summary>
    const string Key = "OfflineProgression.lastPlayedTime";

    // One courier with a dish of 6 coins, doubled twice and divided by 120.
    const double CoinsPerSecondAway = 0.2;
    const double HourReward = 3600 * CoinsPerSecondAway;

    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Crosses three ways of leaving with three claims, nine cases in all. Collect pays 720, Free
    /// twice that, and For gems four times that for all 10 gems.
    /// </summary>
    public static IEnumerable<object[]> ClaimsAfterEachAbsence =>
        from absence in new[] { "restart", "minimise", "sleep" }
        from claim in new (string Button, int Factor, int Gems)[] { ("Collect", 1, 10), ("Free", 2, 10), ("For gems", 4, 0) }
        select new object[] { absence, claim.Button, claim.Factor, claim.Gems };

    [Theory]
    [MemberData(nameof(ClaimsAfterEachAbsence))]
    public void Each_claim_pays_once_even_if_the_game_then_crashes(string absence, string claim, int factor, int gemsLeft)
    {
        using var game = Start(Saves.New().WithGems(10));
        Leave(game, absence);
        Assert.Equal(("720", "1h 00m / 1d 00h 00m"), (game.TextOf("Time away/Reward"), game.TextOf("Time away/Time")));

        game.Tap($"Time away/{claim}", times: 2);
        game.Wait(2.1);
        // Nothing is saved on a crash, so the claim must already be in the save by now; the double
        // tap before it must not have paid twice.
        game.Crash();

        Assert.False(game.Shows<OfflineProgressionPopupView>());
        Assert.Equal((factor * HourReward, gemsLeft), (game.Coins, game.Gems));
    }

    [Fact]
    public void A_crash_does_not_pay_for_the_time_just_played()
    {
        using var game = Start();
        game.Wait(45);

        // The stored time has to trail the clock by 5 s at most. The crash then leaves at most 105
        // s, under the two-minute minimum, whereas 45 + 100 s from the start would have paid.
        Assert.InRange(Clock.UnixSeconds - game.Saved.Preferences[Key]!.GetValue<long>(), 0, 5);
        game.Crash(TimeSpan.FromSeconds(100));
        Assert.False(game.Shows<OfflineProgressionPopupView>());
    }

    [Fact]
    public void An_absence_whose_popup_is_up_survives_a_crash()
    {
        using var game = Start();
        game.Restart(Hour);
        game.Wait(45);

        game.Crash();

        Assert.Equal("1h 00m / 1d 00h 00m", game.TextOf("Time away/Time"));
    }

    /// <summary>
    /// One hour and the 60 s after the crash make 3660 s, or 732 coins; the 120 s with the popup up
    /// are left out, even when the clock is set back meanwhile. Thirty hours are cut to 24, which
    /// gives 17,280.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "732", "1h 01m")]
    [InlineData(30, 0, "17.28K", "1d 00h 00m")]
    [InlineData(1, -2, "732", "1h 01m")]
    public void After_a_crash_the_popup_offers_its_absence_and_the_time_down_but_not_the_time_it_was_up(
        int hoursAway, int clockSetHoursWhileUp, string reward, string time)
    {
        using var game = Start();
        game.Restart(TimeSpan.FromHours(hoursAway));
        game.Wait(60);
        game.ShiftClock(TimeSpan.FromHours(clockSetHoursWhileUp));
        game.Wait(60);

        game.Crash(TimeSpan.FromSeconds(60));

        Assert.Equal((reward, $"{time} / 1d 00h 00m"), (game.TextOf("Time away/Reward"), game.TextOf("Time away/Time")));
    }

    [Fact]
    public void Quitting_with_the_popup_up_is_the_plain_claim()
    {
        using var game = Start();
        game.Restart(Hour);

        // Unlike a crash, an orderly quit settles the open popup as Collect would, so 720 coins
        // are there and no popup returns.
        game.Restart();

        Assert.False(game.Shows<OfflineProgressionPopupView>());
        Assert.Equal(HourReward, game.Coins);
    }

    [Fact]
    public void The_reward_waits_through_a_pause_a_crash_and_a_refusal()
    {
        using var game = Start(Saves.New().WithGems(9));
        game.Restart(Hour);
        // The second hour joins the first in the popup already open, which is why the final claim
        // is 2 x 720.
        game.Minimise(Hour);
        Assert.Single(game.All<OfflineProgressionPopupView>());

        game.Crash();
        game.Tap("For gems");
        Assert.Equal("Not enough gems", game.Toast);

        // A tap beside the popup takes the plain claim and leaves the 9 gems alone, one short of
        // the price.
        game.TapAt(new Vector2(270, 900));
        Assert.Equal((2 * HourReward, 9), (game.Coins, game.Gems));
    }

    [Theory]
    [InlineData(119, null)]
    [InlineData(120, "24")]
    [InlineData(30 * 3600, "17.28K")]
    [InlineData(-3600, null)]
    public void An_absence_counts_between_two_minutes_and_the_cap(int seconds, string? reward)
    {
        using var game = Start();
        var settled = 0;
        // Counts the settled signal: it comes at once when there is nothing to offer, and holds
        // back while a popup waits for its claim.
        OfflineProgressionProvider.OnProgressionProcessed().Subscribe(_ => settled++);

        game.Minimise(TimeSpan.FromSeconds(seconds));

        Assert.Equal(reward, game.Shows("Time away") ? game.TextOf("Time away/Reward") : null);
        Assert.Equal(reward is null ? 1 : 0, settled);
    }

    [Theory]
    [InlineData(0.4, "1")]
    [InlineData(3e12, "3T")]
    public void The_label_shows_at_least_one_coin_and_large_sums_exactly(double coins, string label)
    {
        using var game = Start();
        game.Minimise(Hour);

        // Calls the popup directly with chosen sums: 0.4 must not show as 0, and 3e12 is beyond a
        // 32-bit integer.
        game.All<OfflineProgressionPopupView>()[0].ShowPopup(coins, 1, 1);

        Assert.Equal(label, game.TextOf("Time away/Reward"));
    }

    [Fact]
    public void With_no_restaurant_unlocked_there_is_no_income()
    {
        using var game = Start();
        RestaurantsProvider.Repository.SetRestaurantUnlocked(1, false);

        Assert.Equal(0, OfflineProgressionProvider.GetOfflineProgressionService().GetIncomePerSecond());
    }

    [Theory]
    [InlineData(-20)]
    [InlineData(20)]
    public void Time_away_still_pays_with_the_clock_set_back_or_past_2038(int years)
    {
        using var game = Start();
        game.Restart(TimeSpan.FromDays(365 * years));
        // This restart claims whatever the long absence offered: nothing for a clock set back, and
        // the 24-hour cap for one set 20 years ahead. The hour that follows must pay normally, so
        // the stored time has to follow the new clock.
        game.Restart();
        Assert.Equal(years < 0 ? 0 : 24 * HourReward, game.Coins);

        game.Restart(Hour);

        Assert.Equal("720", game.TextOf("Time away/Reward"));
    }

    [Theory]
    [InlineData(long.MinValue)]
    [InlineData(long.MaxValue)]
    public void A_stored_time_that_is_no_date_pays_nothing(long seconds)
    {
        // Both values are far outside the range of DateTimeOffset, so the game must get past them
        // without an exception or a reward.
        using var game = Start(Saves.New().With(Key, seconds));
        game.Step(2);

        Assert.False(game.Shows<OfflineProgressionPopupView>());
    }

    /// <summary>
    /// Ten minutes of doubling add 120 to the 720. The gem multiplier lifts x2 to x5 for the whole
    /// hour, so 720 x 2.5 is 1800; its second hour lies beyond the absence and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(MultiplierTypes.AdIncomeMultiplier, 600, "840")]
    [InlineData(MultiplierTypes.GemIncomeMultiplier2, 7200, "1.8K")]
    public void A_timed_multiplier_counts_for_as_long_as_it_ran(MultiplierTypes type, int seconds, string reward)
    {
        using var game = Start();
        GameMultiplierProvider.GetGameMultiplierService().IncreaseTimedMultiplier(type.Key(), seconds);

        game.Restart(Hour);

        Assert.Equal(reward, game.TextOf("Time away/Reward"));
    }

    [Theory]
    [InlineData(2, "Business is booming!", "notification_offline_progression")]
    [InlineData(24, "The city is hungry!", "notification_day_passed")]
    public void A_due_notification_calls_attention_and_the_return_is_reported(int hours, string title, string id)
    {
        using var game = Start();
        game.Run.SetFocus(false);
        game.ShiftClock(2 * Hour - TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Null(game.Device.Attention);

        // Together with the first shift this makes exactly the given hours: one second more for
        // the 2-hour notice, 22 hours and a second for the daily one.
        game.ShiftClock((hours - 2) * Hour + TimeSpan.FromSeconds(1));
        game.Step();
        Assert.StartsWith(title, game.Device.Attention);

        game.Run.SetFocus(true);
        Assert.Null(game.Device.Attention);
        // The return is reported about 5 s after focus comes back, not at once.
        Assert.InRange(game.WaitUntil(() => game.Device.Events.Any(line => line.Contains(id))), 4.9, 5.1);
    }

    /// <summary>Fixes the first dish's price, so that the sums above survive a retuning of the sheets.</summary>
    static Driver Start(SaveData? save = null)
    {
        var game = Driver.Start(new Setup { Save = save, ContentEdits = { ["sheets/RestaurantConfig_Restaurant_1.csv"] = WithFirstDishAtSixCoins } });
        game.Step();
        return game;
    }

    /// <summary>
    /// Finds the column by its heading and overwrites it in the first data row. Splitting at bare
    /// commas works only while no cell contains a comma.
    /// </summary>
    static string WithFirstDishAtSixCoins(string sheet)
    {
        var rows = sheet.Split('\n').Select(row => row.Split(',')).ToList();
        rows[1][Array.IndexOf(rows[0], "dish_1_income")] = "6";
        return string.Join('\n', rows.Select(row => string.Join(',', row)));
    }

    /// <summary>
    /// Spends one hour away in the named manner; any other name means sleep, where only the clock
    /// jumps while the game stays open. The step afterwards lets the game notice.
    /// </summary>
    static void Leave(Driver game, string absence)
    {
        if (absence == "restart")
            game.Restart(Hour);
        else if (absence == "minimise")
            game.Minimise(Hour);
        else
            game.ShiftClock(Hour);

        game.Step();
    }
}
