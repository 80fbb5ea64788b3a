/*
 * Checks the limit on watched ads per period: the window opens with the first ad, reaching the
 * limit starts a cooldown, and the end of the window resets the count. Watch reports ads to the
 * service and Listen records the two events it raises, in order. The window's end and the count
 * are kept in the saved preferences, so some tests restart or pause the game to see them picked up
 * again.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;
using Game.Features.Ads.Configuration;
using Game.Features.Ads.Domain;
using Game.Features.Ads.Providers;

namespace Game.Tests;

public class AdLimitTests
{
    const string Kind = nameof(GameAdType.Upgrade);

    /// <summary>
    /// The order matters: a kind that is not listed gets the first entry, so Upgrade's limit of 3
    /// is what the last test expects.
    /// </summary>
    static readonly AdsLimitsConfig _limits = new()
    {
        AdLimitSettings =
        [
            new() { GameAdType = GameAdType.Upgrade, MaxWatchAdLimitPerPeriod = 3, PeriodInSeconds = 60 },
            new() { GameAdType = GameAdType.IncomeMultiplier, MaxWatchAdLimitPerPeriod = 5, PeriodInSeconds = 100 },
        ],
    };

    readonly List<string> _events = [];

    /// <summary>
    /// Looked up at every use, so a test does not hold on to a service from before a restart.
    /// </summary>
    static AdsLimitationService Ads => AdsLimitationProvider.GetAdsLimitationService();

    [Fact]
    public void The_window_opens_with_the_first_ad_and_closes_on_time()
    {
        using var game = Driver.Blank(_ => Listen());
        Watch(1);
        game.Wait(20, 0.25);
        Watch(1);
        Assert.False(Ads.IsAdOnCooldown(Kind));

        Watch(1);
        // The 60 seconds count from the first ad and not from the third, so 20 seconds in, 40
        // remain.
        Assert.Equal((true, 40), (Ads.IsAdOnCooldown(Kind), Ads.GetTimeUntilCooldown(Kind).TotalSeconds));

        game.Wait(42, 0.25);
        Assert.Equal(["reached", "expired"], _events);
        Assert.Equal((0, TimeSpan.Zero), (Ads.GetWatchedAdsCount(Kind), Ads.GetTimeUntilCooldown(Kind)));
    }

    /// <summary>
    /// After 55 seconds away 5 remain, so registering reports the limit and the 6 second wait
    /// brings the expiry. After an hour the window is long over, so the expiry comes at once and
    /// nothing follows.
    /// </summary>
    [Theory]
    [InlineData(55, "reached", "reached expired")]
    [InlineData(3600, "expired", "expired")]
    public void Registering_picks_the_window_up_after_a_restart(int secondsAway, string atOnce, string later)
    {
        using var game = Driver.Blank(_ => Listen());
        Watch(3);
        game.Restart(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(3, (int?)game.Saved.Preferences["GameAds.AdWatchedCount.Upgrade"]);
        // The window's end is stored as a point in time, in Unix seconds, which is how time away
        // from the game counts.
        Assert.Equal($"{Driver.Epoch.ToUnixTimeSeconds() + 60}", (string?)game.Saved.Preferences["Timer.Timestamp.Upgrade"]);

        Ads.Register(Kind);
        Assert.Equal(atOnce, string.Join(' ', _events));
        game.Wait(6, 0.25);
        Assert.Equal(later, string.Join(' ', _events));
    }

    [Fact]
    public void A_window_that_ended_during_a_pause_gives_way_to_a_new_one_with_the_same_limit()
    {
        using var game = Driver.Blank(_ => Listen());
        Watch(3);
        game.Wait(50, 0.25);
        game.Minimise(TimeSpan.FromHours(1));

        Watch(2);
        Assert.False(Ads.IsAdOnCooldown(Kind));
        Watch(1);
        // The old window had 10 seconds left when the pause began. Outlasting them here shows that
        // the new window runs on its own 60 seconds.
        game.Wait(20, 0.25);

        Assert.Equal((true, 3), (Ads.IsAdOnCooldown(Kind), Ads.GetWatchedAdsCount(Kind)));
    }

    /// <summary>
    /// The stat is cut to a whole number and is at least 1: 2.7 gives 2 × 100, while 1.5 and -3
    /// give 100.
    /// </summary>
    [Theory]
    [InlineData(1.5, 100)]
    [InlineData(2.7, 200)]
    [InlineData(-3, 100)]
    public void Only_the_boosts_window_grows_with_its_duration_and_in_whole_multiples(double stat, long period)
    {
        using var game = Driver.Blank();
        StatsProvider.GetStatService().RegisterStat(new Stat("AdBoostDuration", stat, new DefaultCalculator()));

        Assert.Equal((period, 60), (_limits.GetPeriodInSeconds("IncomeMultiplier"), _limits.GetPeriodInSeconds(Kind)));
    }

    [Fact]
    public void A_kind_without_limits_gets_the_first_entry()
    {
        using var game = Driver.Blank(setup: new Setup { ExpectedErrors = ["[AdsLimitation]"] });

        Assert.Equal(3, _limits.GetMaxWatchAdLimitPerPeriod("FreeGems"));
        Assert.Equal(["[AdsLimitation] Can't find ad limits for FreeGems, returning default ad limit."], game.Log.Errors);
    }

    static void Watch(int times)
    {
        for (var i = 0; i < times; i++)
            Ads.LimitedAdWatched(Kind);
    }

    void Listen()
    {
        // Runs again when the game restarts, so events from before the restart are dropped.
        _events.Clear();
        AdsLimitationProvider.RegisterAdsLimitsConfig(_limits);
        AdsLimitationProvider.GetOnAdLimitReached().Subscribe(_ => _events.Add("reached"));
        AdsLimitationProvider.GetOnTimerExpired().Subscribe(_ => _events.Add("expired"));
    }
}
