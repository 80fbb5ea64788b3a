/*
 * The numeric values index the sheet's draw weights and the RarityImages.
 */
namespace Game.Features.Vault.Domain;

public enum BoostRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
}
