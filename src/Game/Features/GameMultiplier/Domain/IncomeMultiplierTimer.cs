/*
 * Drives a countdown badge from the shortest time left among the timed multipliers. Redraw reads
 * that time and, if any is left, restarts a one-second tick; each multiplier's switch event leads
 * back to Redraw.
 */
using KestruneCore.Extensions;

namespace Game.Features.GameMultiplier.Domain;

/// <summary>Counts down the timed multiplier that ends soonest.</summary>
public sealed class IncomeMultiplierTimer : Component
{
    readonly CompositeDisposable _compositeDisposable = [];
    long _timeLeft;

    public required Node Container { get; init; }
    public required Label TimerText { get; init; }

    public void Redraw()
    {
        // Times of 0, 40 and 90 give 40. With none running, DefaultIfEmpty hands Min a 0, where an
        // empty sequence would throw.
        _timeLeft = GameMultiplierInitializer.Timed.Select(type => type.TimeLeft()).Where(seconds => seconds > 0).DefaultIfEmpty(0).Min();
        Container.Active = _timeLeft > 0;
        if (_timeLeft > 0)
            StartDrawTimer();
    }

    public void StartDrawTimer()
    {
        // Ends the previous tick; two at once would count down twice as fast.
        _compositeDisposable.Clear();
        DrawTimer();
        Clock.Every(1).TakeWhile(_ => _timeLeft > 0).Subscribe(_ => DrawTimer()).AddTo(_compositeDisposable);
    }

    public void DrawTimer()
    {
        TimerText.Text = TimeSpan.FromSeconds(_timeLeft).ToCountdownString();
        _timeLeft--;
    }

    protected override void OnCreate()
    {
        _compositeDisposable.AddTo(this);
        Redraw();
        foreach (var type in GameMultiplierInitializer.Timed)
            type.OnSwitched().Subscribe(_ => Redraw()).AddTo(this);
    }
}
