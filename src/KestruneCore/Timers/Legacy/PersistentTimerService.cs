namespace KestruneCore.Timers.Legacy;

/// <summary>Reports every timer's ticks and finish on two shared streams of ids.</summary>
public sealed class PersistentTimerService(ITimerRepository repository, IObserver<string> onTimerTick, IObserver<string> onTimerFinish)
    : TimerService(repository, LogType.Persistent)
{
    public void StartNewTimer(string id, long duration)
    {
        SetDurationInSeconds(id, duration);
        StartTimer(id);
    }

    public void StartTimer(string id) => Arm(id, onTimerFinish.OnNext, () => onTimerTick.OnNext(id));
}
