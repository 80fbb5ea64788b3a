namespace Engine.Animation;

/// <summary>A change over scaled time. It plays from the frame after it is made, and ends with its node.</summary>
public sealed class Tween : Activity
{
    readonly float _duration;
    readonly Action<float> _apply;
    Easing _easing = Ease.OutQuad;
    Action? _onComplete;
    float _delay;
    float _elapsed;
    bool _isComplete;

    /// <param name="apply">Receives the eased progress, last of all for the very end.</param>
    public Tween(Node owner, float duration, Action<float> apply) : base(owner)
    {
        (_duration, _apply) = (duration, apply);
        Run.Current.Stage.Tweens.Add(this);
    }

    float Length => _delay + _duration;

    public static Tween Value(Node owner, double from, double to, float duration, Action<double> set) =>
        new(owner, duration, t => set(double.Lerp(from, to, t)));

    /// <summary>The parts stop playing by themselves and follow the whole, each after its own delay.</summary>
    public static Tween Together(params Tween[] parts)
    {
        var length = parts.Max(part => part.Length);
        Array.ForEach(parts, part => part.Kill());
        return new Tween(parts[0].Owner, length, progress =>
        {
            foreach (var part in parts)
                part.Seek(progress * length);
        }).Eased(Ease.Linear);
    }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    internal override void Step() => Seek(_elapsed += Clock.DeltaTime);

    void Seek(float time)
    {
        if (_isComplete || time < _delay || Owner.IsDestroyed)
            return;

        _isComplete = time >= Length;
        _apply(_easing(_isComplete ? 1 : (time - _delay) / _duration));
        if (!_isComplete)
            return;

        Kill();
        _onComplete?.Invoke();
    }
}
