/*
 * Keeps the saved state of each upgrade under its key.
 */
namespace KestruneCore.Upgrades.Domain;

public interface IUpgradesRepository
{
    void Save(string upgradeKey, UpgradeSaveData upgrade);

    UpgradeSaveData Load(string upgradeKey);
}
