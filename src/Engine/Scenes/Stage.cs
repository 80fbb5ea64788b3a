/*
 * Keeps two live roots, world and screen, and lists of the components created under them.
 * Component.Refresh enlists a component, StartNewComponents starts it and, if it listens, adds it
 * to those that Step calls. Destroy only marks nodes and buries them here; ClearDead tears them
 * down later. FinishFrame ties this together: it loads a requested scene, starts what is new, then
 * clears the dead.
 */
namespace Engine.Scenes;

/// <summary>Holds the active scene and what outlives it, and takes their components through a frame.</summary>
public sealed class Stage
{
    readonly Node _scenes = new("Scenes") { Anchor = Anchor.Fill };
    readonly List<Component> _components = [];
    readonly List<Component> _unstarted = [];
    readonly List<Component> _frameListeners = [];
    readonly List<Node> _dead = [];
    readonly Subject<Scene> _loaded = new();
    string? _requested;

    internal Stage()
    {
        // Roots become live before they get children, because BecomeRoot does not spread to
        // children already there.
        WorldRoot.BecomeRoot();
        ScreenRoot.BecomeRoot();
        WorldRoot.Children.Add(Kept);
        ScreenRoot.Containing(_scenes, Overlay);
    }

    public Node WorldRoot { get; } = Node.Point("Stage");
    public Node ScreenRoot { get; } = new("Stage") { IsScreenRoot = true };

    internal Scene Scene { get; private set; } = new("");
    internal Camera Camera => Scene.Camera;
    internal Node Kept { get; } = Node.Point("Kept");
    internal Node Overlay { get; } = new("Overlay") { Anchor = Anchor.Fill };
    internal WorldStack Stack { get; } = new();
    internal IObservable<Scene> Loaded => _loaded;
    internal ActivityList Routines { get; } = new();
    internal ActivityList Tweens { get; } = new();
    internal ActivityList Animations { get; } = new();

    internal void Request(string sceneName) => _requested = sceneName;

    internal void SetStacked(Node node, bool isStacked) => Stack.Set(node, isStacked);

    internal void Bury(List<Node> nodes) => _dead.AddRange(nodes);

    internal void Enlist(Component component)
    {
        // This happens before OnCreate runs, so a component that fails there is in both lists and
        // is passed over by its HasFailed.
        _components.Add(component);
        _unstarted.Add(component);
    }

    internal void LayOut()
    {
        // Cheap to repeat: Arrange returns early when nothing was invalidated and the size is the
        // same.
        WorldRoot.Arrange(Vector2.Zero, Vector2.Zero);
        ScreenRoot.Arrange(Vector2.Zero, Viewport.CanvasSize);
    }

    internal void Broadcast(Action<Component> callback)
    {
        // Loops over a copy, as a callback may create components and so add to the list.
        foreach (var component in _components.ToArray())
        {
            if (component.Node.IsLive && !component.HasFailed)
                Log.Guard(component, callback);
        }
    }

    internal void StartNewComponents()
    {
        // A component that was hidden again before its first frame waits until it is back.
        var waiting = 0;
        // Count is read anew each time, so components created by an OnStart are started in this
        // pass too. Those still waiting are packed to the front: of hidden A, live B and destroyed
        // C, A stays at 0, waiting is 1, and the last two entries are removed.
        for (var i = 0; i < _unstarted.Count; i++)
        {
            var component = _unstarted[i];
            if (component.HasFailed || component.Node.IsDestroyed)
                continue;

            if (!component.Node.IsLive)
                _unstarted[waiting++] = component;
            else if (Log.Guard(component, static it => it.OnStart()) && component is IFrameListener)
                _frameListeners.Add(component);
        }

        _unstarted.RemoveRange(waiting, _unstarted.Count - waiting);
    }

    internal void Step()
    {
        // StartNewComponents and ClearDead change this list, so neither may run from within
        // OnFrame.
        foreach (var component in _frameListeners)
        {
            if (component.Node.IsLive)
                Log.Guard(component, static it => ((IFrameListener)it).OnFrame());
        }

        Routines.Step();
        Tweens.Step();
        Animations.Step();
    }

    internal void FinishFrame()
    {
        if (_requested is { } name)
            Load(name);

        // What this frame created is drawn only once it has set itself up.
        StartNewComponents();
        ClearDead();
    }

    void Load(string name)
    {
        var run = Run.Current;
        var scene = new Scene(name);
        // Cleared before the blueprint runs, so a scene requested during the load is kept for the
        // next FinishFrame.
        _requested = null;
        try
        {
            run.Blueprint.Scenes[name](scene);
        }
        catch (Exception error)
        {
            run.FailStartUp(error);
            return;
        }

        // The old scene goes only after the new one is built, so a failed build leaves it
        // standing. Its OnDestroy callbacks still find it as the active Scene.
        Scene.World.Destroy();
        Scene.Screen.Destroy();
        ClearDead();
        run.Saver.IsHeld = false;
        Scene = scene;

        // Both halves are in place before either wakes; the screen goes first, as it holds the popups.
        WorldRoot.Children.Add(scene.World.Hidden());
        _scenes.Children.Add(scene.Screen.Hidden());
        Node.ActivateTogether(scene.Screen, scene.World);
        Log.Guard(scene, _loaded.OnNext);
    }

    void ClearDead()
    {
        if (_dead.Count == 0)
            return;

        // An OnDestroy may destroy more nodes, which Bury appends; the index loop reaches them as
        // well.
        for (var i = 0; i < _dead.Count; i++)
            _dead[i].TearDown();
        _dead.Clear();
        _components.RemoveAll(static component => component.Node.IsDestroyed);
        _frameListeners.RemoveAll(static component => component.Node.IsDestroyed);
    }
}
