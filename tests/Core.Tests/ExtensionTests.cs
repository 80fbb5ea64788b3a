/*
 * Checks three helpers: callbacks at the end of an animation, throttled clicks, and shuffling. The
 * first two depend on game time, which the tests move forward by hand.
 */
using KestruneCore.Extensions;

namespace Core.Tests;

public class ExtensionTests
{
    [Fact]
    public void An_animation_calls_back_after_one_play_through_unless_it_is_destroyed()
    {
        using var game = Driver.Blank();
        var (kept, destroyed, ended) = (NewAnimator(), NewAnimator(), new List<string>());

        kept.Play(Animator.Hash("Open"), () => ended.Add("kept"));
        destroyed.SetTrigger(Animator.Hash("Open"), () => ended.Add("destroyed"));
        // "Open" lasts one second, so at 0.9 neither callback is due, and the node destroyed now
        // never reaches its own.
        game.Wait(0.9);
        Assert.Empty(ended);
        destroyed.Node.Destroy();
        game.Wait(2);

        // The state loops and almost three seconds have passed, yet the callback came once.
        Assert.Equal(["kept"], ended);
    }

    [Fact]
    public void Dropped_clicks_do_not_prolong_the_throttle()
    {
        var button = new Button("Go").Sized(100, 100);
        using var game = Driver.Blank(scene => scene.Screen.Containing(button));
        var clicks = 0;
        button.OnClickThrottleFirst().Subscribe(_ => clicks++);

        for (var i = 0; i < 3; i++)
        {
            game.Tap("Go");
            game.Wait(0.6);
        }

        // Taps come at about 0, 0.6 and 1.2 seconds. The second is dropped and the third counts;
        // had the dropped one restarted the wait, the third would be lost too.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Every_order_of_a_shuffle_is_equally_likely()
    {
        using var game = Driver.Blank();
        List<char> letters = ['a', 'b', 'c'];

        var counts = Enumerable.Range(0, 6000).CountBy(_ => string.Concat(letters.Shuffle())).ToList();

        Assert.Equal(6, counts.Count);
        // 6000 shuffles over 3! = 6 orders average 1000 each. Swapping every place with any other
        // would give about 889 or 1111, outside the range.
        Assert.All(counts, order => Assert.InRange(order.Value, 900, 1100));
    }

    static Animator NewAnimator() => new Template<Animator>("Door", () => new Node().With(
        new Animator(new AnimationState("Shut", 0, _ => { }), new AnimationState("Open", 1, _ => { }) { Loops = true }))).Instantiate();
}
