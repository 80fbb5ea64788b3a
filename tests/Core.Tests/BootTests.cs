/*
 * Checks the start-up sequence and the session count that depends on it. Boot builds a game whose
 * boot scene holds four steps, each of which writes its name to a shared list when it begins. One
 * asynchronous step stays open until the test completes it, which shows what the change of scene
 * waits for. A step can also be made to fail, to show that the game then goes no further.
 */
using KestruneCore.GameRuntime.Domain;
using KestruneCore.SessionTracker.Providers;

namespace Core.Tests;

public class BootTests
{
    readonly List<string> _steps = [];
    /// <summary>
    /// Keeps the "slow" step pending until a test sets the result.
    /// </summary>
    readonly TaskCompletionSource _slow = new();

    [Fact]
    public void The_steps_run_in_order_and_the_scene_waits_for_all_of_them()
    {
        using var game = Boot(failingStep: null);
        game.Wait(1);
        // "quick" has begun although "slow" is still pending: asynchronous steps do not wait for
        // each other, only the scene waits for them all.
        Assert.Equal(["awake", "start", "slow", "quick"], _steps);
        Assert.Equal("Boot", Scene.Active.Name);

        _slow.SetResult();
        game.Step(2);
        Assert.Equal(1, SessionTrackerProvider.GetSessionTrackerService().GetSceneCount("Game"));

        Scene.Load("Boot");
        game.Step(5);
        // Still four steps: loading the boot scene again neither repeats them nor moves on to
        // "Game".
        Assert.Equal((4, "Boot"), (_steps.Count, Scene.Active.Name));
    }

    /// <summary>
    /// The number counts the failing step too, since a step is listed before it throws: "start"
    /// gives awake and start, so 2.
    /// </summary>
    [Theory]
    [InlineData("awake", 1)]
    [InlineData("start", 2)]
    [InlineData("quick", 4)]
    public void A_failed_step_stays_in_the_boot_scene_and_saves_nothing(string failingStep, int stepsBegun)
    {
        using var game = Boot(failingStep);
        game.Wait(3);

        // Completing the last pending step must not let the scene change after a failure.
        _slow.SetResult();
        game.Wait(3);
        game.Run.Quit();

        Assert.Equal((stepsBegun, "Boot", "it broke"), (_steps.Count, Scene.Active.Name, game.Run.StartUpFailure));
        // Holds even though the awake step has initialized the session tracker and the game has
        // been quit.
        Assert.Empty(game.Saved.Preferences);
    }

    [Fact]
    public void The_first_session_ends_when_the_game_is_first_closed()
    {
        using var game = Driver.Start();
        Assert.True(SessionTrackerProvider.GetSessionTrackerService().IsFirstSession());

        game.Restart();

        // Fetched again, because the restart begins a new run with its own services.
        var tracker = SessionTrackerProvider.GetSessionTrackerService();
        Assert.Equal((false, 2, 1), (tracker.IsFirstSession(), tracker.GetSessionCount(), tracker.GetSceneCount("Game")));
    }

    Driver Boot(string? failingStep)
    {
        void Begin(string step)
        {
            _steps.Add(step);
            if (step == "awake")
                SessionTrackerProvider.GetSessionTrackerService().Initialize();
            if (step == failingStep)
                throw new InvalidOperationException("it broke");
        }

        async Task Wait(string step, Task task)
        {
            // Inside an async method a throw ends up in the returned task, so "quick" fails
            // through its task and not at the call.
            Begin(step);
            await task;
        }

        void BuildBoot(Scene scene) => scene.World.Containing(new Node().With(new GameRuntime
        {
            GameAwakeInitializers = [new Step(() => Begin("awake"))],
            GameStartInitializers = [new Step(() => Begin("start"))],
            GameAsyncInitializers = [new AsyncStep(() => Wait("slow", _slow.Task)), new AsyncStep(() => Wait("quick", Task.CompletedTask))],
            FirstGameSceneToLoad = "Game",
        }));

        var scenes = new Dictionary<string, Action<Scene>> { ["Boot"] = BuildBoot, ["Game"] = _ => { } };
        return Driver.Boot(new Setup { Blueprint = new Blueprint { Version = "1.0", FirstScene = "Boot", Scenes = scenes }, ExpectedErrors = ["it broke"] });
    }

    sealed class Step(Action action) : GameInitializer
    {
        public override void Initialize() => action();
    }

    sealed class AsyncStep(Func<Task> action) : GameAsyncInitializer
    {
        public override Task Initialize() => action();
    }
}
