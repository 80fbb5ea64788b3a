/*
 * Tests the life of scenes, nodes and components by the order of their callbacks. Probes in the
 * scene write to one list, which a test compares with the expected sequence. Making a driver
 * already plays one frame, so creation and start are in the list before the test's own steps.
 * Tests that are not about start-up clear or skip those entries.
 */
namespace Engine.Tests;

public class SceneTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_load_destroys_the_old_scene_creates_the_new_one_announces_it_and_then_starts_it()
    {
        var scenes = new Dictionary<string, Action<Scene>>
        {
            ["Old"] = scene => scene.World.Containing(Probed("old"), Probed("kept")),
            ["New"] = scene => scene.World.Containing(Probed("parent").Containing(Probed("child")), Probed("hidden").Hidden()),
        };
        using var game = Driver.Boot(new Setup { Blueprint = new Blueprint { Version = "1.0", FirstScene = "Old", Scenes = scenes } });
        // Without this, the load would destroy the node too, and "kept destroy" would appear in
        // the list.
        game.Find("kept").KeepAcrossScenes();
        Scene.Loaded.Subscribe(scene => _calls.Add($"{scene.Name} loaded"));

        Scene.Load("New");
        game.Step();

        // Children come before their parents both in creation and in start, and the hidden node
        // gets neither. The skipped entries are those of start-up and of the frame before the load
        // took effect.
        Assert.Equal(
            ["old destroy", "child create", "parent create", "New loaded", "child start", "parent start"],
            _calls.SkipWhile(call => call != "old destroy"));
        Assert.True(game.Shows("kept"));
    }

    [Fact]
    public void A_component_whose_creation_failed_gets_no_frame_and_the_others_go_on()
    {
        // The error is expected through the setup because it is logged during the driver's first
        // frame, before the test has a driver to call ExpectError on.
        using var game = Driver.Blank(
            scene => scene.World.With(new Probe("bad", _calls) { FailsToCreate = true }, new Probe("good", _calls)),
            new Setup { ExpectedErrors = ["creation failed"] });

        // The first frame created and started the probes; the frame callback begins with this
        // second one.
        game.Step();

        Assert.Equal(["bad create", "good create", "good start", "good frame"], _calls);
    }

    [Fact]
    public void What_belongs_to_a_node_ends_with_it()
    {
        using var game = Driver.Blank(scene => scene.World.Containing(new Node("outer").Containing(Probed("inner"))));
        var inner = game.Find("inner");
        // The timer, the tick and the tween would all fire within the three frames below if they
        // outlived the node. The tick's 0.01 s is shorter than a frame.
        inner.After(0, () => _calls.Add("timer"));
        Clock.Every(0.01).Subscribe(_ => _calls.Add("tick")).AddTo(inner);
        Tween.Value(inner, 0, 1, 1, _ => _calls.Add("tween"));
        _calls.Clear();

        // Destroying the parent already ends the inner node, so the second call must not add
        // another "inner destroy".
        inner.Parent!.Destroy();
        inner.Destroy();
        game.Step(3);

        Assert.Equal(["inner destroy"], _calls);
        Assert.False(game.Shows("outer"));
    }

    [Fact]
    public void A_destroyed_node_cannot_be_put_back_into_the_scene()
    {
        var button = new Button("dead").At(Anchor.Fill);
        using var game = Driver.Blank(scene => scene.Screen.Containing(new Node("holder").Containing(button)));
        game.Find("holder").Destroy();
        game.Step();

        // The button would fill the screen, so a raycast through the middle would hit it if it had
        // been let in.
        button.SetParent(Scene.Active.Screen);

        Assert.Null(Pointer.Raycast(Viewport.CanvasSize / 2));
    }

    [Fact]
    public void What_the_screen_instantiates_into_the_world_during_a_load_is_created_before_the_call_returns()
    {
        var template = new Template<Probe>("copy", () => Probed("copy"));
        // Runs inside the creation of a screen component, while the scene is still loading. The
        // copy has to be created before "returned" is noted, but its start waits until later.
        void Instantiate()
        {
            template.Instantiate();
            _calls.Add("returned");
        }

        using var game = Driver.Blank(scene => scene.Screen.With(new Creator(Instantiate)));

        Assert.Equal(["copy create", "returned", "copy start"], _calls);
    }

    [Fact]
    public void A_world_position_reads_back_exactly_and_still_follows_its_parent()
    {
        var (parent, child) = (Node.Point("parent", new Vector3(1234.567f, 76.1f, 0)), Node.Point("child"));
        using var game = Driver.Blank(scene => scene.World.Containing(parent.Containing(child)));

        // Near 1234 a float moves in steps of about 0.0001, so working the position out again from
        // the parent's would not give exactly 0.1. The equality below therefore allows no
        // tolerance.
        child.Position = new Vector3(0.1f, 0.3f, 0);
        Assert.Equal(new Vector3(0.1f, 0.3f, 0), child.Position);

        parent.Position += Vector3.UnitY;
        Assert.Equal(1.3f, child.Position.Y, 0.001f);
    }

    [Fact]
    public void Sleep_pauses_at_the_last_frame_and_a_quit_while_minimised_does_not_pause_again()
    {
        using var game = Driver.Blank(scene => scene.World.Containing(Probed("it")));

        // A jump of over five seconds counts as sleep. The pause is dated to the last frame, at 0
        // s after rounding, and the resume to the present, at 100 s.
        game.ShiftClock(TimeSpan.FromSeconds(100));
        game.Step();
        game.Run.Pause();
        game.ShiftClock(TimeSpan.FromSeconds(100));
        // The run is still paused here, so this step gives the probe neither a resume nor a frame.
        game.Step();
        game.Run.Quit();

        // The two skipped entries are the creation and the start.
        Assert.Equal(["it pause at 0", "it resume at 100", "it frame", "it pause at 100", "it quit"], _calls.Skip(2));
    }

    [Fact]
    public void Two_runs_share_no_state()
    {
        var field = new PerRun<List<int>>(() => []);
        using var game = Driver.Blank();
        field.Value.Add(1);
        Clock.TimeScale = 4;

        // The second run gets its own thread, and joining it first makes sure that its 2 was added
        // before this thread looks at its own list.
        var beside = new Thread(() =>
        {
            using var other = Driver.Blank();
            field.Value.Add(2);
        });
        beside.Start();
        beside.Join();
        Assert.Equal([1], field.Value);

        // A restart is a new run as well, so the value is made afresh and the time scale is back
        // at 1.
        game.Restart();
        Assert.Empty(field.Value);
        Assert.Equal(1, Clock.TimeScale);
    }

    Node Probed(string name) => new Node(name).With(new Probe(name, _calls));

    /// <summary>
    /// Calls the action during its own creation, which places it in the middle of a load.
    /// </summary>
    sealed class Creator(Action create) : Component
    {
        protected override void OnCreate() => create();
    }
}
