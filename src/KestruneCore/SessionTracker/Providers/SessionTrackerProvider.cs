/*
 * Wires the session tracker, building its service over the same repository that
 * GetSessionTrackerRepository hands out.
 */
using KestruneCore.SessionTracker.Domain;
using KestruneCore.SessionTracker.Infrastructure;

namespace KestruneCore.SessionTracker.Providers;

public static class SessionTrackerProvider
{
    /// <summary>
    /// The lambda puts off the repository lookup, because the field below is still null while this
    /// initialiser runs.
    /// </summary>
    static readonly PerRun<SessionTrackerService> _sessionTrackerService = new(() => new(GetSessionTrackerRepository()));
    static readonly PerRun<PrefsSessionTrackerRepository> _sessionTrackerRepository = new(() => new());

    public static SessionTrackerService GetSessionTrackerService() => _sessionTrackerService.Value;

    public static ISessionTrackerRepository GetSessionTrackerRepository() => _sessionTrackerRepository.Value;
}
