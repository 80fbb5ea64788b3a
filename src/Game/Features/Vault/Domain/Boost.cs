using KestruneCore.Upgrades.Domain;

namespace Game.Features.Vault.Domain;

/// <summary>A kind of card. Cards are never spent: each level asks for a higher total.</summary>
public sealed class Boost(VaultBoostType type, BoostRarity rarity, Upgrade upgrade)
{
    public VaultBoostType Type => type;
    public BoostRarity Rarity => rarity;
    public Upgrade Upgrade => upgrade;

    /// <summary>Every card of this kind drawn so far.</summary>
    public int Quantity { get; private set; }

    public int Level => upgrade.Level;

    /// <summary>It can still be drawn.</summary>
    public bool IsInPool => !IsAtMaxLevel() && !HasMaximumQuantity();

    int CurrentCost => (int)upgrade.GetUpgradeCost();
    int LastCost => (int)upgrade.GetUpgradeCost(upgrade.MaxLevel);

    public bool IsAtMaxLevel() => upgrade.IsAtMaxLevel();

    public bool CanBeUpgraded() => upgrade.GetNextUpgradeCost() <= Quantity;

    public bool IsNewBoost() => Level == 0 && Quantity == 1;

    public bool HasMaximumQuantity() => LastCost <= Quantity;

    /// <summary>The duplicates gathered towards the next level.</summary>
    public int GetDisplayQuantity() => Quantity - CurrentCost;

    public int GetDisplayCostToUpgrade() => (int)upgrade.GetNextUpgradeCost() - CurrentCost;

    public void IncreaseQuantity() => Quantity++;

    public void ResetQuantity() => Quantity = CurrentCost;

    public void LoadSavedData(BoostSavedData data) => Quantity = data.Quantity;

    public BoostSavedData ToSaveData() => new(Type, Quantity);

    /// <summary>A count that contradicts the lock or the level would keep a kind from unlocking, or unlock it twice.</summary>
    internal void ReconcileQuantity() => Quantity = upgrade.IsLocked ? 0 : Math.Clamp(Quantity, CurrentCost, LastCost);
}
