namespace KestruneCore.Extensions;

public static class ButtonExtensions
{
    public static IObservable<Unit> OnClickThrottleFirst(this Button button, float seconds = 1) =>
        button.OnClickThrottleFirst(TimeSpan.FromSeconds(seconds));

    /// <summary>A click passes, and those that follow it within the span are dropped.</summary>
    public static IObservable<Unit> OnClickThrottleFirst(this Button button, TimeSpan span) => Observable.Defer(() =>
    {
        var opensAt = double.NegativeInfinity;
        return button.Clicked.Where(_ => Clock.Time >= opensAt).Do(_ => opensAt = Clock.Time + span.TotalSeconds);
    });
}
