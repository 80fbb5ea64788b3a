/*
 * Keeps each upgrade's state in the save file under the upgrade's own key, with the default as the
 * fallback for loading.
 */
using KestruneCore.Upgrades.Domain;

namespace KestruneCore.Upgrades.Infrastructure;

public sealed class SaveFileUpgradesRepository : IUpgradesRepository
{
    public void Save(string upgradeKey, UpgradeSaveData upgrade) => SaveFile.Save(upgradeKey, upgrade);

    public UpgradeSaveData Load(string upgradeKey) => SaveFile.Load<UpgradeSaveData>(upgradeKey, default);
}
