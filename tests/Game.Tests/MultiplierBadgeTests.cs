/*
 * Checks how timed income multipliers combine, which of them the countdown shows and what time
 * away does to them. Run starts or extends one through the service, and the tests read the badges
 * on screen. Income starts at x2, the gem multipliers add 2 and 3 to it, and the ad boost
 * multiplies that sum.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;
using Game.Features.GameMultiplier.Domain;
using KestruneCore.GameMultiplier.Providers;
using static Game.Features.GameMultiplier.Domain.MultiplierTypes;

namespace Game.Tests;

public class MultiplierBadgeTests
{
    const string Income = "Income badge";
    const string Countdown = "Multiplier countdown";

    [Fact]
    public void Gem_multipliers_add_up_and_the_ad_boost_multiplies_the_sum()
    {
        using var game = Driver.Start();
        Assert.Equal(("x2", "x2", false), (game.TextOf(Income), game.TextOf("Offline badge"), game.Shows(Countdown)));

        Run(GemIncomeMultiplier1, 60);
        Run(GemIncomeMultiplier2, 60);
        // 2 to start with, plus 2 and 3, makes 7; the ad boost then doubles it to 14.
        Assert.Equal("x7", game.TextOf(Income));

        Run(AdIncomeMultiplier, 60);
        Assert.Equal(("x14", 140), (game.TextOf(Income), IncomeFactor.ApplyTo(10)));

        // The boost's factor becomes 2.1 in place of 2, and 7 x 2.1 is 14.7.
        StatsProvider.GetStatService().AddModifier("AdBoostMultiplier", new Modifier("Vault", "Gems_Boost", 2.1, isPermanent: false));
        Assert.Equal("x14.7", game.TextOf(Income));
    }

    [Fact]
    public void The_countdown_follows_the_multiplier_that_ends_soonest()
    {
        using var game = Driver.Start();
        Run(GemIncomeMultiplier2, 9);
        Run(AdIncomeMultiplier, 3);
        Assert.Equal(("x10", "3s"), (game.TextOf(Income), game.TextOf(Countdown)));

        game.Wait(2.5, 0.25);
        Assert.Equal("1s", game.TextOf(Countdown));
        game.Wait(1, 0.25);
        // After 3.5 s the ad boost is over, so 2 + 3 is left undoubled, and the 5.5 s remaining
        // show as 6s.
        Assert.Equal(("x5", "6s"), (game.TextOf(Income), game.TextOf(Countdown)));
        game.Wait(6, 0.25);
        Assert.Equal(("x2", false), (game.TextOf(Income), game.Shows(Countdown)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_hour_away_ends_the_short_multiplier_and_shortens_the_long_one(bool byRestart)
    {
        using var game = Driver.Start();
        Run(AdIncomeMultiplier, 120);
        // Five seconds more than the hour away, so this one outlives it while the 120 s boost does
        // not.
        Run(GemIncomeMultiplier1, 3605);

        if (byRestart)
            game.Restart(TimeSpan.FromHours(1));
        else
            game.Minimise(TimeSpan.FromHours(1));

        Assert.Equal(("x4", "5s"), (game.TextOf(Income), game.TextOf(Countdown)));
        Assert.True(game.Saved.Records.ContainsKey("TimedMultiplier.GemIncomeMultiplier1"));
        game.Wait(5.5, 0.25);
        Assert.Equal("x2", game.TextOf(Income));
    }

    [Fact]
    public void Pricing_a_dish_allocates_nothing()
    {
        using var game = Driver.Start();
        Run(AdIncomeMultiplier, 60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        IncomeFactor.ApplyTo(10);

        // The second reading is an argument, taken before Assert.Equal runs, so the assertion's
        // own allocations are not counted.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static void Run(MultiplierTypes type, int seconds) => GameMultiplierProvider.GetGameMultiplierService().IncreaseTimedMultiplier(type.Key(), seconds);
}
