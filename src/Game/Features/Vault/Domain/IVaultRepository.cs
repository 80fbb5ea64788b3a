/*
 * Keeps one saved record per boost kind for VaultService.
 */
namespace Game.Features.Vault.Domain;

public interface IVaultRepository
{
    void Save(VaultBoostType type, BoostSavedData data);

    BoostSavedData Load(VaultBoostType type);
}
