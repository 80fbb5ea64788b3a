namespace Engine.Time;

/// <summary>Something that takes one step a frame until it is done or its node is destroyed.</summary>
public abstract class Activity
{
    private protected Activity(Node owner) => Owner = owner;

    public bool IsPlaying => !_isOver && !Owner.IsDestroyed;

    internal Node Owner { get; }
    internal long StartFrame { get; } = Clock.Frame;

    bool _isOver;

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Kill() => _isOver = true;

    internal abstract void Step();
}
