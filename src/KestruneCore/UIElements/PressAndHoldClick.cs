namespace KestruneCore.UIElements;

/// <summary>Repeats a click while its node is held. It takes no drags: a list scrolls from it, and that ends the press.</summary>
public sealed class PressAndHoldClick : Component, IPressHandler
{
    readonly Subject<Unit> _onClick = new();
    IDisposable? _clickTimerDisposable;

    public int ClickDelayMilliseconds { get; init; } = 500;
    public int ClickIntervalMilliseconds { get; init; } = 100;

    /// <summary>The repeats only; the ordinary click at the release is the button's own.</summary>
    public IObservable<Unit> OnClick => _onClick;

    public void OnPointerDown()
    {
        StopRepeat();
        _clickTimerDisposable = Observable
            .Timer(TimeSpan.FromMilliseconds(ClickDelayMilliseconds), TimeSpan.FromMilliseconds(ClickIntervalMilliseconds), Clock.Scheduler)
            .Subscribe(_ => _onClick.OnNext(Unit.Default));
    }

    public void OnPointerUp() => StopRepeat();

    protected override void OnDisable() => StopRepeat();

    protected override void OnDestroy() => StopRepeat();

    void StopRepeat()
    {
        _clickTimerDisposable?.Dispose();
        _clickTimerDisposable = null;
    }
}
