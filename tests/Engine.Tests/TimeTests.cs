/*
 * Checks the engine's timers, routines, tweens and animator by stepping a blank game frame by
 * frame. Step takes a number of frames and the seconds in each, so the expected values follow from
 * adding up frame times. Callbacks mostly write into _calls, whose order is then compared. The
 * tests use frames of 0.25 seconds where sums must come out exactly.
 */
using System.Collections;

namespace Engine.Tests;

public sealed class TimeTests : IDisposable
{
    readonly Driver _game = Driver.Blank();
    readonly List<string> _calls = [];

    static Node World => Scene.Active.World;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Timers_fire_in_order_of_due_time_and_never_in_the_frame_that_arms_them()
    {
        Clock.After(0.2).Subscribe(_ => _calls.Add("late"));
        // A negative delay is due at once but still waits for a frame. It is armed second and
        // fires first, since its due time is earlier.
        Clock.After(-5).Subscribe(_ =>
        {
            _calls.Add("overdue");
            // Armed during a frame, so even a delay of zero waits for the following step.
            Clock.After(0).Subscribe(_ => _calls.Add("next frame"));
        });
        Clock.After(0.1).Subscribe(_ => _calls.Add("cancelled")).Dispose();
        Assert.Empty(_calls);

        _game.Step(1, 0.25);
        Assert.Equal(["overdue", "late"], _calls);

        _game.Step();
        Assert.Equal("next frame", _calls[^1]);
    }

    /// <summary>
    /// Ticks are the counted seconds times the scale, divided by 0.1: 150 frames of 1/60 are 2.5
    /// seconds, times 4 is 10, which makes 100 ticks. In the last row four frames of 3 seconds
    /// yield 10 ticks, so each counts as a quarter of a second.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 60.0, 600, 100)]
    [InlineData(4, 1 / 60.0, 150, 100)]
    [InlineData(0, 1 / 60.0, 600, 0)]
    [InlineData(1, 3, 4, 10)]
    public void An_interval_follows_scaled_and_capped_frame_time_without_drift(float timeScale, double frameSeconds, int frames, int expected)
    {
        var ticks = 0;
        Clock.TimeScale = timeScale;
        Clock.Every(0.1).Subscribe(_ => ticks++);

        _game.Step(frames, frameSeconds);

        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void A_subscriber_that_throws_costs_neither_its_subscription_nor_the_timer_nor_the_other_subscribers()
    {
        var (ticks, failures) = (new Subject<long>(), 0);
        _game.Log.ExpectError("it broke");
        Clock.Every(0.25).Subscribe(ticks.OnNext);
        // Lets tick 0 pass and throws at ticks 1 and 2. The second failure shows that the
        // subscription outlived the first, and the subscriber below still gets all three ticks.
        ticks.Where(tick => tick > 0).Subscribe(_ => throw new InvalidOperationException($"it broke {++failures}"));
        ticks.Subscribe(tick => _calls.Add($"tick {tick}"));

        _game.Step(3, 0.25);

        Assert.Equal(["tick 0", "tick 1", "tick 2"], _calls);
        Assert.Equal((2, 2), (failures, _game.Log.Errors.Count));
    }

    [Fact]
    public void A_routine_may_start_its_successor_in_its_first_step()
    {
        Routine? slot = null;
        IEnumerator First()
        {
            // Replaces the slot while the outer Restart is still starting First. If that outer
            // call then stored First, the Kill below would miss Second and "step 3" would appear.
            Routine.Restart(ref slot, World, Second());
            yield break;
        }

        IEnumerator Second()
        {
            for (var step = 1; ; step++)
            {
                _calls.Add($"step {step}");
                yield return null;
            }
        }

        Routine.Restart(ref slot, World, First());
        _game.Step();
        slot!.Kill();
        _game.Step();

        Assert.Equal(["step 1", "step 2"], _calls);
    }

    [Fact]
    public void A_tween_plays_during_its_delay_eases_out_and_skips_its_completion_when_killed()
    {
        // A value the tween cannot produce, so the first check shows that nothing is written
        // during the delay, not even the start value.
        var value = -1.0;
        var tween = Tween.Value(World, 0, 100, 1, it => value = it).Delayed(0.5f).OnComplete(() => _calls.Add("complete"));

        _game.Step(1, 0.25);
        Assert.Equal((true, -1), (tween.IsPlaying, value));

        // One second has passed, of which half was delay, so the tween is halfway: 100 × (1 −
        // 0.5²) = 75.
        _game.Step(3, 0.25);
        Assert.Equal(75, value);

        tween.Kill();
        _game.Wait(1);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_delayed_part_of_a_combined_tween_starts_where_the_one_before_ended()
    {
        Tween.Together(World.FadeTo(0, 0.5f).OnComplete(() => _calls.Add("first")), World.FadeTo(0.8f, 0.5f).Eased(Ease.Linear).Delayed(0.5f))
            .OnComplete(() => _calls.Add("whole"));

        // At 0.75 seconds the first part has ended at 0 and the second is halfway from there to
        // 0.8, which is 0.4. A start value taken when the tween was built would give another
        // result.
        _game.Step(3, 0.25);
        Assert.Equal(0.4f, World.Opacity);

        _game.Step(5, 0.25);
        Assert.Equal(["first", "whole"], _calls);
    }

    [Fact]
    public void A_part_of_a_combined_tween_ends_with_its_own_node()
    {
        var doomed = new Node();
        Tween.Together(World.FadeTo(0, 1), doomed.FadeTo(0, 1).OnComplete(() => _calls.Add("part"))).OnComplete(() => _calls.Add("whole"));

        doomed.Destroy();
        // The 1.25 seconds outlast the remaining part, so the whole completes although the
        // destroyed node's part never reports.
        _game.Step(5, 0.25);

        Assert.Equal(["whole"], _calls);
    }

    [Fact]
    public void An_animator_state_becomes_current_on_the_next_frame_and_its_time_runs_past_one()
    {
        var pose = 0f;
        var animator = World.Add(new Animator(new("Rest", 0, _ => { }), new("Open", 0.5f, t => pose = t)));

        animator.Play("Open");
        Assert.Equal("Rest", animator.Current.Name);

        // The first frame makes the state current and the other four add 1 second. Over a length
        // of 0.5 that is a normalized time of 2, while the pose is handed no more than 1.
        _game.Step(5, 0.25);
        Assert.Equal(("Open", 2, 1), (animator.Current.Name, animator.NormalizedTime, pose));
    }
}
