namespace Engine.Scenes;

/// <summary>A world under a camera and a screen in front of it. The application's blueprint fills one by its name.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        World.Children.Add(Camera);
    }

    public static Scene Active => Run.Current.Stage.Scene;

    /// <summary>A scene's components have been created, and none has had its first frame.</summary>
    public static IObservable<Scene> Loaded => Run.Current.Stage.Loaded;

    /// <summary>In front of every scene, and outliving them.</summary>
    public static Node Overlay => Run.Current.Stage.Overlay;

    public string Name { get; }
    public Node World { get; } = Node.Point("World");
    public Node Screen { get; } = new("Screen") { Anchor = Anchor.Fill };
    public Camera Camera { get; } = new();

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(string name) => Run.Current.Stage.Request(name);
}
