/*
 * Turns stored end times into running countdowns. StartNewTimer stores the end and RestartTimer
 * waits for it, so after a restart of the game RestartTimer alone picks the countdown up. Started
 * at 1000 for 60 seconds, a timer ends at 1060; re-armed at 1045, it waits 15.
 */
namespace CoreCandidate.Timers.Domain;

public sealed class PersistentTimerService(ITimerRepository timersRepository) : ITimerService
{
    readonly ITimerRepository _timersRepository = timersRepository;
    readonly Dictionary<string, CompositeDisposable> _timersDisposables = [];

    public void StartNewTimer(string id, long duration, Action<string> onTimerFinished) => StartNewTimer(id, duration, null, onTimerFinished);

    public void StartNewTimer(string id, long duration, Action? onTick, Action<string> onTimerFinished)
    {
        _timersRepository.SetFinishTimestamp(id, Clock.UnixSeconds + duration);
        RestartTimer(id, onTimerFinished, onTick);
    }

    public void RestartTimer(string id, Action<string> onTimerFinished, Action? onTick = null)
    {
        _timersDisposables.GetValueOrDefault(id)?.Dispose();
        // Holds this arming's subscriptions. Should the wait end inside Subscribe, the set is
        // already disposed, and a tick added to it afterwards is disposed at once.
        var arming = _timersDisposables[id] = [];

        arming.Add(Clock.After(GetRemainingTimeInSeconds(id)).Subscribe(_ => TimerFinished(id, onTimerFinished)));
        if (onTick is not null)
            arming.Add(Clock.NowAndEvery(1).Subscribe(_ => onTick()));
    }

    public long GetRemainingTimeInSeconds(string id) => _timersRepository.GetFinishTimestamp(id) - Clock.UnixSeconds;

    public bool IsActive(string id) => GetRemainingTimeInSeconds(id) > 0;

    void TimerFinished(string id, Action<string> onTimerFinished)
    {
        // The ticks stop and the end is set to now before the callback runs, because that may
        // start the same id again, and the new timer must not be stopped or overwritten.
        _timersDisposables[id].Dispose();
        _timersRepository.SetFinishTimestamp(id, Clock.UnixSeconds);
        onTimerFinished(id);
    }
}
