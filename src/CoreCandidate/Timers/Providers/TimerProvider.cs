/*
 * Supplies the timer service, by default a PersistentTimerService over the repository from
 * GetTimerRepository. Initialize puts another in its place; call it before the service is handed
 * out, as a caller that already holds the earlier one keeps using it.
 */
using CoreCandidate.Timers.Domain;
using CoreCandidate.Timers.Infrastructure;

namespace CoreCandidate.Timers.Providers;

public static class TimerProvider
{
    static readonly PerRun<PrefsTimerRepository> _timerRepository = new(() => new());
    static readonly PerRun<ITimerService> _timerService = new(() => new PersistentTimerService(GetTimerRepository()));

    public static void Initialize(ITimerService timerService) => _timerService.Value = timerService;

    public static ITimerService GetPersistentTimerService() => _timerService.Value;

    public static ITimerRepository GetTimerRepository() => _timerRepository.Value;
}
