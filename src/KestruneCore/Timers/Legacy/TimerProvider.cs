/*
 * Wires the two older timer services. The persistent one keeps its end times in preferences and
 * reports on the two subjects, while the runtime one keeps them in memory and reports through
 * callbacks.
 */
namespace KestruneCore.Timers.Legacy;

/// <summary>Superseded by the timers of CoreCandidate, which read the same stored keys.</summary>
public static class TimerProvider
{
    /// <summary>
    /// Every persistent timer reports on these two subjects, so a subscriber has to filter by id.
    /// </summary>
    static readonly PerRun<PersistentTimerService> _persistentTimerService = new(() => new(new PrefsTimerRepository(), OnTimerTick(), OnTimerFinish()));
    /// <summary>
    /// Its separate store lets an id be used here without touching a persistent timer of that name.
    /// </summary>
    static readonly PerRun<RuntimeTimerService> _runtimeTimerService = new(() => new(new InMemoryTimerRepository()));
    static readonly PerRun<Subject<string>> _onTimerTick = new(() => new());
    static readonly PerRun<Subject<string>> _onTimerFinish = new(() => new());

    public static PersistentTimerService GetPersistentTimerService() => _persistentTimerService.Value;

    public static RuntimeTimerService GetRuntimeTimerService() => _runtimeTimerService.Value;

    public static Subject<string> OnTimerTick() => _onTimerTick.Value;

    public static Subject<string> OnTimerFinish() => _onTimerFinish.Value;
}
