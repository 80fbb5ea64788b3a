/*
 * Raises multipliers for a period timed by the persistent timer service, using the multiplier's
 * key as the timer's id. IncreaseTemporaryMultiplier starts the timer and listens to the shared
 * timer streams for that id. Ticks are passed on, and the finish leads through NormalizeMultiplier
 * to OnNormalized, which stops listening and publishes the end.
 */
using KestruneCore.GameMultiplier.Domain;
using KestruneCore.Timers.Legacy;
using LogType = KestruneCore.GameMultiplier.Infrastructure.LogType;

namespace KestruneCore.GameMultiplier.Legacy;

/// <summary>Times its multipliers on the older timers, under their own keys. Superseded by <see cref="GameMultiplierService"/>.</summary>
public sealed class GameMultiplierServiceV2(
    IObserver<string> onMultiplierIncreased,
    IObserver<string> onMultiplierNormalized,
    IObserver<string> onTimedMultiplierTick,
    IObserver<string> onTimedMultiplierFinish) : MultiplierRegistry(onMultiplierIncreased, onMultiplierNormalized)
{
    readonly PersistentTimerService _timers = TimerProvider.GetPersistentTimerService();
    /// <summary>
    /// One tick and one finish subscription per key, disposed together.
    /// </summary>
    readonly Dictionary<string, CompositeDisposable> _subscriptions = [];

    public void RegisterTemporaryMultiplier(string key, Multiplier multiplier)
    {
        RegisterMultiplier(key, multiplier);
        // A timer still active for this key, perhaps from an earlier session, raises the
        // multiplier again for the time it has left.
        if (GetMultiplierTimeLeft(key) is > 0 and var seconds)
            IncreaseTemporaryMultiplier(key, seconds);
    }

    public void ResumeTemporaryInitializer(string key)
    {
        // With 0 left the method returns. With 30 left, seconds is 30 and the period restarts with
        // that.
        if (GetMultiplierTimeLeft(key) is not (> 0 and var seconds))
            return;

        Log.Info($"{LogType.GameMultiplier} resume {key} multiplier.");
        IncreaseTemporaryMultiplier(key, seconds);
    }

    /// <summary>Replaces a period that is running; it does not extend it.</summary>
    public void IncreaseTemporaryMultiplier(string key, long duration)
    {
        // Without this, a second increase would leave two tick subscriptions, and each tick would
        // be published twice.
        _subscriptions.GetValueOrDefault(key)?.Dispose();
        _subscriptions[key] =
        [
            TimerProvider.OnTimerTick().Where(id => id == key).Subscribe(onTimedMultiplierTick.OnNext),
            TimerProvider.OnTimerFinish().Where(id => id == key).Subscribe(NormalizeMultiplier),
        ];

        // Started after subscribing, so that nothing the timer publishes at once is lost.
        _timers.StartNewTimer(key, duration);
        IncreaseMultiplier(key);
    }

    /// <summary>
    /// Checks for an active timer first, so a key without one counts as 0 seconds.
    /// </summary>
    public long GetMultiplierTimeLeft(string key) => _timers.IsActive(key) ? _timers.GetRemainingTimeInSeconds(key) : 0;

    protected override void OnIncreased(string key)
    {
        Log.Info($"{LogType.GameMultiplier} {key} multiplier increased to {GetMultiplier(key)}");
        base.OnIncreased(key);
    }

    protected override void OnNormalized(string key)
    {
        // The period is over, so later ticks under this id are no longer passed on.
        _subscriptions.GetValueOrDefault(key)?.Dispose();
        Log.Info($"{LogType.GameMultiplier} {key} multiplier normalized to {GetMultiplier(key)}");
        base.OnNormalized(key);
        // Comes after the normalized event, by which time GetMultiplier already gives the default
        // value.
        onTimedMultiplierFinish.OnNext(key);
    }
}
