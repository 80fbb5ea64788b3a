/*
 * Checks the older timers: the runtime kind, which lives in memory only, and the persistent kind,
 * on which the older multiplier service relies to survive a restart. Both tests collect callbacks
 * in a list, so the order of ticks and endings is checked as well.
 */
using KestruneCore.GameMultiplier.Domain;
using KestruneCore.GameMultiplier.Providers;
using KestruneCore.Timers.Legacy;

namespace Core.Tests;

public class LegacyTimerTests
{
    [Fact]
    public void A_runtime_timer_calls_back_and_stores_nothing()
    {
        using var game = Driver.Blank();
        List<string> calls = [];

        TimerProvider.GetRuntimeTimerService().StartNewTimer("egg", 2, calls.Add, () => calls.Add("tick"));
        game.Wait(5);

        // Two seconds give two ticks, then the finish callback, which receives the timer's key.
        Assert.Equal(["tick", "tick", "egg"], calls);
        Assert.False(Preferences.HasKey("Timer.Timestamp.egg"));
        Assert.Contains("[Runtime Timer] SetDurationInSeconds -> egg : 2", game.Log.Infos);
    }

    [Fact]
    public void The_older_multiplier_replaces_its_period_and_picks_it_up_after_a_restart()
    {
        using var game = Driver.Blank();
        var service = GameMultiplierProvider.GetGameMultiplierServiceV2();
        service.RegisterTemporaryMultiplier("rush", new Multiplier(3, 1));
        service.IncreaseTemporaryMultiplier("rush", 100);
        // Replaces the 100 seconds instead of adding to them. After ten seconds away 2 of the 12
        // are left, hence the two ticks below.
        service.IncreaseTemporaryMultiplier("rush", 12);
        game.Restart(TimeSpan.FromSeconds(10));

        List<string> events = [];
        GameMultiplierProvider.OnTimedMultiplierTick().Subscribe(key => events.Add($"tick {key}"));
        GameMultiplierProvider.OnTimedMultiplierFinish().Subscribe(key => events.Add($"finish {key}"));
        service = GameMultiplierProvider.GetGameMultiplierServiceV2();
        service.RegisterTemporaryMultiplier("rush", new Multiplier(3, 1));
        // An unrelated timer on the same service; its ticks and its end must not show up among the
        // multiplier's events.
        TimerProvider.GetPersistentTimerService().StartNewTimer("other", 1);
        Assert.Equal(3, service.GetMultiplier("rush"));
        game.Wait(5);

        Assert.Equal(["tick rush", "tick rush", "finish rush"], events);
        // The end of the period leaves "0" as the stored timestamp.
        Assert.Equal((1, "0"), (service.GetMultiplier("rush"), Preferences.GetString("Timer.Timestamp.rush")));
        Assert.Contains("[GameMultiplier] rush multiplier normalized to 1", game.Log.Infos);
    }
}
