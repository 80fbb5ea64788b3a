/*
 * Keeps the guide's stage in the save file; a missing or negative value reads as 0.
 */
namespace Game.Features.Ftue.Infrastructure;

public sealed class FtueRepository
{
    const string VaultFtueStageKey = "Ftue.VaultStage";

    public int GetVaultFtueStage() => Math.Max(0, SaveFile.Load(VaultFtueStageKey, 0));

    public void SetVaultFtueStage(int stage) => SaveFile.Save(VaultFtueStageKey, stage);
}
