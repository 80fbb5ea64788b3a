/*
 * Carries one kind's card count; the default value reads as TipChance with none.
 */
namespace Game.Features.Vault.Domain;

public readonly record struct BoostSavedData(VaultBoostType Type, int Quantity);
