namespace Game.Features.Vault.Domain;

/// <summary>The member names are also the ids of the game's stats and part of the vault's stored keys: renaming one loses progress.</summary>
public enum VaultBoostType
{
    TipChance = 0,
    TipAmount = 1,
    AdBoostMultiplier = 2,
    AdBoostDuration = 3,
    MaxOfflineTime = 4,
    OfflineIncome = 5,
    CouriersSpeed = 6,
    InstantCashAmount = 7,
    UpgradesDiscount = 8,
    AdDroneCount = 9,
    AdDroneDuration = 10,
    GoldenFoodChance = 11,
    GoldenFoodMultiplier = 12,
}
