/*
 * Counts down from an end time kept in the repository: SetDurationInSeconds stores it, and Arm
 * schedules the finish and the ticks from what remains. Since the end time is stored and not the
 * remainder, time goes on counting while nothing is armed.
 */
namespace KestruneCore.Timers.Legacy;

/// <summary>The countdown behind both older services, which differ in their store and in how they report.</summary>
public abstract class TimerService(ITimerRepository repository, string logTag)
{
    readonly Dictionary<string, CompositeDisposable> _armings = [];

    /// <summary>
    /// Negative once the end time has passed, and far below zero for a timer stored as 0.
    /// </summary>
    public long GetRemainingTimeInSeconds(string id) => repository.GetFinishTimestamp(id) - Clock.UnixSeconds;

    public bool IsActive(string id)
    {
        var hasTimeLeft = GetRemainingTimeInSeconds(id) > 0;
        Log.Info($"{logTag}: {id} has remaining time ? -> {hasTimeLeft}");
        return hasTimeLeft;
    }

    protected void SetDurationInSeconds(string id, long duration)
    {
        Log.Info($"{logTag} SetDurationInSeconds -> {id} : {duration}");
        repository.SetFinishTimestamp(id, Clock.UnixSeconds + duration);
    }

    protected void Arm(string id, Action<string>? onFinished, Action? onTick)
    {
        // Arming an id again drops its earlier finish and ticks, so they do not report twice.
        _armings.GetValueOrDefault(id)?.Dispose();
        var arming = _armings[id] = [];

        Clock.After(GetRemainingTimeInSeconds(id)).Subscribe(_ =>
        {
            // Ticks end and the stored time is cleared before the callback runs, so a callback may
            // restart the same id without losing its new end time.
            arming.Dispose();
            repository.SetFinishTimestamp(id, 0);
            onFinished?.Invoke(id);
        }).AddTo(arming);

        if (onTick is not null)
            Clock.NowAndEvery(1).Subscribe(_ => onTick()).AddTo(arming);
    }
}
