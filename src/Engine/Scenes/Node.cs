namespace Engine.Scenes;

/// <summary>An object of a scene: a place in the tree, a box to lay out, and the components that give it behaviour.</summary>
public partial class Node
{
    readonly List<Component> _components = [];
    CompositeDisposable? _lifetime;
    bool _active = true;

    public Node(string? name = null)
    {
        Name = name ?? GetType().Name;
        Children = new NodeCollection(this);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public NodeCollection Children { get; }
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>It is active, and so is everything above it up to the stage.</summary>
    public bool IsLive { get; private set; }

    /// <summary>An inactive node and all below it are not drawn, laid out, pressed or given frames.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.InvalidateLayout();
            RefreshLife();
        }
    }

    /// <summary>Disposed when the node is destroyed.</summary>
    internal CompositeDisposable Lifetime => _lifetime ??= IsDestroyed ? Ended() : [];

    /// <summary>A node of no size: its children are anchored to its position, and may be of any width.</summary>
    public static Node Point(string name, Vector3 position = default) => new(name) { Width = 0, Height = 0, LocalPosition = position };

    /// <summary>Attaches the component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsLive)
            component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class => this as T ?? _components.OfType<T>().FirstOrDefault();

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>This node and all above it, nearest first.</summary>
    public IEnumerable<Node> Ancestry()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Moves the node to the end of another's children, keeping its local placement.</summary>
    public void SetParent(Node parent)
    {
        if (IsDestroyed)
            return;

        Detach();
        Parent = parent;
        parent.Children.Items.Add(this);
        parent.InvalidateLayout();
        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshLife();
    }

    /// <summary>Lets the node survive scene loads. It lives in the world from then on.</summary>
    public void KeepAcrossScenes() => SetParent(Run.Current.Stage.Kept);

    /// <summary>The node is absent from now on; its components are told at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var tree = Tree().Where(node => !node.IsDestroyed).ToList();
        foreach (var node in tree)
            node.IsDestroyed = true;
        Active = false;
        foreach (var node in tree)
            node._lifetime?.Dispose();
        Run.Current.Stage.Bury(tree);
    }

    public override string ToString() => string.Join('/', Ancestry().Reverse().Select(node => node.Name));

    /// <summary>All of them are live before the first creation callback runs.</summary>
    internal static void ActivateTogether(params ReadOnlySpan<Node> nodes)
    {
        List<Component>? affected = null;
        foreach (var node in nodes)
        {
            node._active = true;
            node.InvalidateLayout();
            node.Spread(ref affected);
        }

        affected?.ForEach(static component => component.Refresh());
    }

    internal void BecomeRoot() => IsLive = true;

    internal void TearDown()
    {
        foreach (var component in _components.ToArray())
            component.TearDown();
        Release();
        if (Parent is { IsDestroyed: false })
            Detach();
    }

    /// <summary>Frees what the node holds outside managed memory.</summary>
    protected virtual void Release()
    {
    }

    static CompositeDisposable Ended()
    {
        var ended = new CompositeDisposable();
        ended.Dispose();
        return ended;
    }

    void Detach()
    {
        Parent?.Children.Items.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    // The whole subtree changes first, so that a creation callback finds its neighbours in the scene.
    void RefreshLife()
    {
        List<Component>? affected = null;
        Spread(ref affected);
        affected?.ForEach(static component => component.Refresh());
    }

    void Spread(ref List<Component>? affected)
    {
        var isLive = _active && !IsDestroyed && Parent is { IsLive: true };
        if (isLive == IsLive)
            return;

        IsLive = isLive;
        if (Depth is not null)
            Run.Current.Stage.SetStacked(this, isLive);

        // Children first: a view's parts are ready by the time that it is created.
        foreach (var child in Children.Items)
            child.Spread(ref affected);
        if (_components.Count > 0)
            (affected ??= []).AddRange(_components);
    }
}
