/*
 * Hands out the guide's shared service, repository and subject. The service announces on the same
 * subject that the view subscribes to, which is how a button's press reaches the view.
 */
using Game.Features.Ftue.Domain;
using Game.Features.Ftue.Infrastructure;

namespace Game.Features.Ftue.Providers;

public static class FtueProvider
{
    static readonly PerRun<Subject<Unit>> _onNextVaultStage = new(() => new());
    static readonly PerRun<FtueService> _ftueService = new(() => new(GetFtueRepository(), OnNextVaultStage));
    static readonly PerRun<FtueRepository> _ftueRepository = new(() => new());

    public static Subject<Unit> OnNextVaultStage => _onNextVaultStage.Value;

    public static FtueService GetFtueService() => _ftueService.Value;

    public static FtueRepository GetFtueRepository() => _ftueRepository.Value;
}
