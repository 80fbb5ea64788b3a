/*
 * Starts countdowns that report to the callbacks given at each start, while the base class does
 * the timing.
 */
namespace KestruneCore.Timers.Legacy;

/// <summary>Timers that report through callbacks and end with the run.</summary>
public sealed class RuntimeTimerService(ITimerRepository repository) : TimerService(repository, LogType.Runtime)
{
    public void StartNewTimer(string id, long duration, Action<string>? onTimerFinished, Action? onTick = null)
    {
        // The end time must be stored first, because Arm works out the wait from it.
        SetDurationInSeconds(id, duration);
        StartTimer(id, onTimerFinished, onTick);
    }

    public void StartTimer(string id, Action<string>? onTimerFinished, Action? onTick) => Arm(id, onTimerFinished, onTick);
}
