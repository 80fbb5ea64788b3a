/*
 * Gives the rest of the game its shared offline progression objects: the service, its repository
 * and two event streams. Each is held in a PerRun and built by a factory, with the service's
 * factory pulling in the repository and the configuration.
 */
using Game.Features.OfflineProgression.Configuration;
using Game.Features.OfflineProgression.Domain;
using Game.Features.OfflineProgression.Infrastructure;

namespace Game.Features.OfflineProgression.Providers;

public static class OfflineProgressionProvider
{
    /// <summary>
    /// The factory reads _repository, which is declared below and is still null while static fields
    /// are being set up, so it must not run before they are done.
    /// </summary>
    static readonly PerRun<OfflineProgressionService> _service =
        new(() => new(GetOfflineProgressionRepository(), OfflineSettingsConfig, new DefaultIncomeCalculator()));

    static readonly PerRun<PrefsOfflineProgressionRepository> _repository = new(() => new());
    static readonly PerRun<Subject<ProgressionClaimedEvent>> _onProgressionClaimed = new(() => new());
    static readonly PerRun<Subject<Unit>> _onProgressionProcessed = new(() => new());

    public static OfflineProgressionConfig OfflineSettingsConfig => Resources.Load<OfflineProgressionConfig>();

    public static OfflineProgressionService GetOfflineProgressionService() => _service.Value;

    public static IOfflineProgressionRepository GetOfflineProgressionRepository() => _repository.Value;

    /// <summary>
    /// A Subject is both ends of the stream: the presenter pushes claims into it, and listeners
    /// subscribe to it.
    /// </summary>
    public static Subject<ProgressionClaimedEvent> OnProgressionClaimed() => _onProgressionClaimed.Value;

    /// <summary>An absence has been settled, whether it paid or not.</summary>
    public static Subject<Unit> OnProgressionProcessed() => _onProgressionProcessed.Value;
}
