using Game.Features.Vault.Domain;

namespace Playing;

public static class VaultSaves
{
    /// <summary>Unlocks the boost at the level. A level or a count beyond the sheet's last is cut to it.</summary>
    public static SaveData WithBoost(this SaveData save, VaultBoostType type, int level, int cards) =>
        save.WithUpgrade($"vault_{type}", level).WithRecord($"Vault.Boosts.{type}", new BoostSavedData(type, cards));

    /// <summary>Every boost at its last level. That is enough levels to start the guide, so the guide is done.</summary>
    public static SaveData WithFullVault(this SaveData save) =>
        Enum.GetValues<VaultBoostType>().Aggregate(save.WithGuideDone(), (it, type) => it.WithBoost(type, int.MaxValue, int.MaxValue));
}
