/*
 * Checks that a persistent timer is kept as an end time on the wall clock, so that it runs on
 * through restarts and pauses. The end is stored in Unix seconds under Key, and the finish
 * callbacks record their timer's id in _finished.
 */
using CoreCandidate.Timers.Domain;
using CoreCandidate.Timers.Providers;

namespace Core.Tests;

public class TimerTests
{
    const string Key = "Timer.Timestamp.egg";

    readonly List<string> _finished = [];

    static ITimerService Timers => TimerProvider.GetPersistentTimerService();

    [Fact]
    public void Only_the_latest_start_finishes_and_its_ticks_end_with_it()
    {
        using var game = Driver.Blank();
        var ticks = 0;
        Timers.StartNewTimer("egg", 1, _ => _finished.Add("replaced"));
        Timers.StartNewTimer("egg", 3, () => ticks++, _finished.Add);
        // A start ticks once immediately, before any frame has run.
        Assert.Equal(1, ticks);

        game.Wait(2.5);
        Assert.Equal((true, 0), (Timers.IsActive("egg"), _finished.Count));
        game.Wait(0.75);
        Assert.Equal((false, 0), (Timers.IsActive("egg"), Timers.GetRemainingTimeInSeconds("egg")));
        game.Wait(2);

        Assert.Equal(["egg"], _finished);
        // The tick at the start is among the 3. After 5.25 seconds a timer of 3 stands at -2,
        // since the remaining time goes on below zero in whole seconds.
        Assert.Equal((3, -2), (ticks, Timers.GetRemainingTimeInSeconds("egg")));
    }

    [Fact]
    public void A_timer_follows_the_wall_clock_over_a_restart_and_a_pause()
    {
        using var game = Driver.Blank();
        Timers.StartNewTimer("egg", 600, _finished.Add);

        game.Restart(TimeSpan.FromSeconds(100));
        Assert.Equal($"{Driver.Epoch.ToUnixTimeSeconds() + 600}", (string?)game.Saved.Preferences[Key]);
        Assert.Equal(500, Timers.GetRemainingTimeInSeconds("egg"));

        game.Minimise(TimeSpan.FromHours(1));
        // The hour outlasts the 500 seconds left, so the timer is already due. Its callback still
        // waits for the next frame instead of running inside this call.
        Timers.RestartTimer("egg", _finished.Add);
        Assert.Equal((false, 0), (Timers.IsActive("egg"), _finished.Count));

        game.Step();
        Assert.Equal(["egg"], _finished);
        Assert.Equal(0, Timers.GetRemainingTimeInSeconds("egg"));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-9223372036854775808")]
    [InlineData("9223372036854775807")]
    public void An_end_that_is_no_date_counts_as_never_stored(string stored)
    {
        using var game = Driver.Blank(setup: new Setup { Save = new SaveData().With(Key, stored) });

        Assert.Equal(-Clock.UnixSeconds, Timers.GetRemainingTimeInSeconds("egg"));
    }
}
