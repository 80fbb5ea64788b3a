namespace Engine.Animation;

/// <param name="Length">Seconds for one play-through; 0 for a still pose.</param>
/// <param name="Pose">Sets the nodes for a progress from 0 to 1.</param>
public sealed record AnimationState(string Name, float Length, Action<float> Pose)
{
    public int Hash { get; } = Animator.Hash(Name);

    public bool Loops { get; init; }

    /// <summary>The state that follows by itself once this one has played through.</summary>
    public string? Next { get; init; }
}
