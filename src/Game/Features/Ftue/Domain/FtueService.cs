/*
 * Counts the stages of the guide in the repository and announces each step, so progress outlasts a
 * restart.
 */
using Game.Features.Ftue.Infrastructure;

namespace Game.Features.Ftue.Domain;

/// <summary>How far the player has come in the guide to the vault.</summary>
public sealed class FtueService(FtueRepository ftueRepository, IObserver<Unit> onNextVaultStage)
{
    /// <summary>
    /// Stages run from 0 to 2, and 3 or more means complete. VaultFtueView needs a node for each
    /// stage below this count.
    /// </summary>
    const int VaultFtueStageCount = 3;

    readonly FtueRepository _ftueRepository = ftueRepository;
    readonly IObserver<Unit> _onNextVaultStage = onNextVaultStage;

    public bool IsVaultFtueComplete() => GetVaultFtueStage() >= VaultFtueStageCount;

    public int GetVaultFtueStage() => _ftueRepository.GetVaultFtueStage();

    public void SetVaultFtueStage(int stage) => _ftueRepository.SetVaultFtueStage(stage);

    public void GoToNextVaultFtueStage()
    {
        // Saved before the announcement, because subscribers read the stage back from here.
        SetVaultFtueStage(GetVaultFtueStage() + 1);
        _onNextVaultStage.OnNext(Unit.Default);
    }
}
