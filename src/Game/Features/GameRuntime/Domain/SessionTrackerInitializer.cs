/*
 * Starts session tracking at initialization and, on quitting, asks the tracker to mark the first
 * session finished.
 */
using KestruneCore.GameRuntime.Domain;
using KestruneCore.SessionTracker.Domain;
using KestruneCore.SessionTracker.Providers;

namespace Game.Features.GameRuntime.Domain;

public sealed class SessionTrackerInitializer : GameInitializer
{
    /// <summary>
    /// Fetched at construction, so both calls use the same instance.
    /// </summary>
    readonly SessionTrackerService _sessionTrackerService = SessionTrackerProvider.GetSessionTrackerService();

    public override void Initialize() => _sessionTrackerService.Initialize();

    protected override void OnQuit() => _sessionTrackerService.TryMarkFirstSessionFinished();
}
