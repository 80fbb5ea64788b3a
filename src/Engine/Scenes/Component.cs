namespace Engine.Scenes;

/// <summary>Behaviour on a node. One that needs every frame also implements <see cref="IFrameListener"/>.</summary>
public abstract class Component
{
    bool _isEnabled;

    public Node Node { get; internal set; } = null!;

    internal bool IsCreated { get; private set; }
    internal bool HasFailed { get; private set; }

    /// <summary>The node is active in a scene for the first time. Components below it have had theirs.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Before its first frame, when the rest of the scene has been created.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>After creation, and whenever the node becomes active again.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnPause(bool isPaused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    internal void Refresh()
    {
        if (Node.IsLive && !IsCreated)
        {
            IsCreated = true;
            Run.Current.Stage.Enlist(this);
            HasFailed = !Log.Guard(this, static it => it.OnCreate());
        }

        if (!IsCreated || HasFailed || _isEnabled == Node.IsLive)
            return;

        _isEnabled = Node.IsLive;
        Log.Guard(this, _isEnabled ? static it => it.OnEnable() : static it => it.OnDisable());
    }

    internal void TearDown()
    {
        if (IsCreated)
            Log.Guard(this, static it => it.OnDestroy());
    }
}
