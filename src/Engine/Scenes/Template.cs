namespace Engine.Scenes;

/// <summary>Builds copies of a node tree whose root is, or carries, a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node> build) where T : class
{
    public string Name => name;

    /// <summary>An active copy has had its creation callbacks when this returns. With no parent it goes into the scene's world.</summary>
    public T Instantiate(Node? parent = null)
    {
        var node = build();
        var instance = node.Get<T>() ?? throw new InvalidOperationException($"The template {name} has no {typeof(T).Name}.");
        node.SetParent(parent ?? Scene.Active.World);
        return instance;
    }
}
