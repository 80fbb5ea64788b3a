/*
 * Stores each kind's record under its own key, such as Vault.Boosts.TipChance, with an empty
 * record as the fallback.
 */
using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Infrastructure;

public sealed class SaveFileVaultRepository : IVaultRepository
{
    const string Key = "Vault.Boosts.";

    public void Save(VaultBoostType type, BoostSavedData data) => SaveFile.Save(Key + type, data);

    public BoostSavedData Load(VaultBoostType type) => SaveFile.Load(Key + type, default(BoostSavedData));
}
