namespace Engine.Animation;

/// <summary>Plays named states, one at a time. The first state is current from the start.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    (AnimationState State, float NormalizedTime, long Frame)? _requested;
    bool _isAtRest;

    public AnimationState Current { get; private set; } = states[0];

    /// <summary>Play-throughs of the current state so far; it runs on past 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The same number for the same name in every run.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>The state becomes current on the next frame.</summary>
    public void Play(string name, float normalizedTime = 0) => Play(Hash(name), normalizedTime);

    public void Play(int hash, float normalizedTime = 0) => _requested = (Find(hash), normalizedTime, Clock.Frame);

    /// <summary>Every state has a trigger of its own name, which leads to it from any other.</summary>
    public void SetTrigger(int hash) => Play(hash);

    protected override void OnCreate()
    {
        Pose();
        Run.Current.Stage.Animations.Add(new Playback(this));
    }

    AnimationState Find(int hash) =>
        Array.Find(states, state => state.Hash == hash) ?? throw new ArgumentException($"The animator of {Node} has no such state.");

    void Advance()
    {
        if (_requested is var (state, time, frame) && frame < Clock.Frame)
        {
            _requested = null;
            Enter(state, time);
        }
        else if (NormalizedTime > 1 && Current.Next is { } next)
            Enter(Find(Hash(next)), 0);
        else
            NormalizedTime += Current.Length > 0 ? Clock.DeltaTime / Current.Length : 2;

        if (!_isAtRest)
            Pose();
    }

    void Enter(AnimationState state, float normalizedTime) => (Current, NormalizedTime, _isAtRest) = (state, normalizedTime, false);

    void Pose()
    {
        _isAtRest = !Current.Loops && (NormalizedTime >= 1 || Current.Length == 0);
        Current.Pose(_isAtRest ? 1 : NormalizedTime % 1);
    }

    sealed class Playback(Animator animator) : Activity(animator.Node)
    {
        internal override void Step()
        {
            if (Owner.IsLive)
                animator.Advance();
        }
    }
}
