/*
 * Checks the cycle of a timed bonus: a startup delay, an offer, an active period and a cooldown,
 * after which the offer returns. Bonus is a small service with short periods that writes each
 * phase and its seconds into Events, so a test compares whole histories. The service stores the
 * moment at which the active period ends, in Unix seconds; the tests on restarts work from that
 * value.
 */
using Game.Features.Ads.Domain;

namespace Game.Tests;

public class TemporaryBonusTests
{
    /// <summary>
    /// Ends in the ad type that Bonus hands to its base, and must change with it.
    /// </summary>
    const string Key = "Ads.InstantRewardTimestamp_AdCourier";

    [Fact]
    public void An_offer_is_missed_comes_back_is_taken_and_runs_out()
    {
        using var game = Driver.Blank();
        var bonus = new Bonus();

        // Delay, missed offer and cooldown take 75 seconds, so this stops one second into the
        // second offer.
        game.Wait(5 + 10 + 60 + 1, 0.25);
        bonus.GrantReward();
        game.Wait(29, 0.25);
        Assert.Equal((TemporaryBonusState.Active, 1), (bonus.State, bonus.CurrentTimeLeftForBonusActive));
        game.Wait(2, 0.25);

        Assert.Equal(["delay 5", "offer 10", "cooldown 60", "offer 10", "on", "active 30", "cooldown 60", "off"], bonus.Events);
        List<long> replayed = [];
        // A late subscriber must be given both earlier cooldowns again.
        bonus.OnBonusCooldownStarted.Subscribe(replayed.Add);
        Assert.Equal([60, 60], replayed);
    }

    /// <summary>
    /// The bonus ends 30 seconds after the grant. After 10 seconds 20 are left; after 50 it has
    /// been over for 20, leaving 40 of the 60 of cooldown; after an hour that too has passed and
    /// the startup delay runs.
    /// </summary>
    [Theory]
    [InlineData(10, "on, active 20")]
    [InlineData(50, "cooldown 40")]
    [InlineData(3600, "delay 5")]
    public void A_restart_finds_the_phase_from_the_stored_moment(int secondsAway, string events)
    {
        using var game = Driver.Blank();
        new Bonus().GrantReward();

        game.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(events, string.Join(", ", new Bonus().Events));
        // Finding the phase must leave the stored moment as it was.
        Assert.Equal($"{Driver.Epoch.ToUnixTimeSeconds() + 30}", Preferences.GetString(Key));
    }

    // Drones taken with the clock 8 h ahead, or the clock set back 3 days after them, leave such a moment.
    [Theory]
    [InlineData(20, 20)]
    [InlineData(8 * 3600 + 60, 30)]
    [InlineData(3 * 86400, 30)]
    public void A_moment_further_ahead_than_one_active_period_is_cut_to_one(int secondsAhead, int active)
    {
        var now = Driver.Epoch.ToUnixTimeSeconds();
        using var game = Driver.Blank(setup: new Setup { Save = new SaveData().With(Key, $"{now + secondsAhead}") });
        var bonus = new Bonus();
        Assert.Equal($"{now + active}", Preferences.GetString(Key));

        game.Wait(active + 0.5, 0.25);

        Assert.Equal($"on, active {active}, cooldown 60, off", string.Join(", ", bonus.Events));
    }

    [Fact]
    public void A_pause_takes_nothing_from_an_active_bonus_and_its_cooldown_counts_from_its_real_end()
    {
        using var game = Driver.Blank();
        var bonus = new Bonus();
        bonus.GrantReward();

        // The hour must not count against the 30 active seconds. The bonus then ends after 30 of
        // the 40 seconds waited, so 10 of the cooldown are gone and 50 remain. Had the stored end
        // stayed where it was before the pause, the restart would find an expired cooldown.
        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(29, 0.25);
        Assert.Equal(TemporaryBonusState.Active, bonus.State);
        game.Wait(11, 0.25);
        game.Restart();

        Assert.Equal(["cooldown 50"], new Bonus().Events);
    }

    [Fact]
    public void An_unreadable_moment_counts_as_a_first_launch()
    {
        using var game = Driver.Blank(setup: new Setup { Save = new SaveData().With(Key, "tomorrow") });

        Assert.Equal(["delay 5"], new Bonus().Events);
    }

    sealed class Bonus : TemporaryBonusService
    {
        /// <summary>
        /// Start comes last, so that the phase it enters is recorded as it happens. Events exists
        /// by then, since C# runs property initialisers before the constructor's body.
        /// </summary>
        public Bonus() : base(bonusCooldownDuration: 60, bonusAvailableDuration: 10, startupDelay: 5, nameof(GameAdType.AdCourier))
        {
            OnBonusOnStartupDelay.Subscribe(seconds => Events.Add($"delay {seconds}"));
            OnBonusAvailable.Subscribe(seconds => Events.Add($"offer {seconds}"));
            OnBonusActivated.Subscribe(seconds => Events.Add($"active {seconds}"));
            OnBonusCooldownStarted.Subscribe(seconds => Events.Add($"cooldown {seconds}"));
            Start();
        }

        public List<string> Events { get; } = [];

        public override int GetDuration() => 30;

        protected override void ActivateBonus() => Events.Add("on");

        protected override void DeactivateBonus() => Events.Add("off");
    }
}
