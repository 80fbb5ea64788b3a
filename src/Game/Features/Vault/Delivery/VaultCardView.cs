/*
 * Fills the card parts that tiles and revealed cards have in common; subclasses call ShowKind and
 * ShowLevel with their boost.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Delivery;

/// <summary>What a tile and a revealed card both show.</summary>
public abstract class VaultCardView : Component
{
    public required VaultConfig VaultConfig { get; init; }
    public required CardFace Face { get; init; }

    protected void ShowKind(Boost boost, BoostItemConfig config, bool isNew)
    {
        Face.Title.Text = config.Title;
        // The rarity's number is the index, so the images must follow the order of the enum.
        Face.BackgroundRarityImage.Sprite = VaultConfig.RarityImages[(int)boost.Rarity];
        Face.Icon.Sprite = config.UnlockedIcon;
        Face.NewIndicatorContainer.Active = isNew;
    }

    /// <summary>
    /// Levels count from 0, so level 0 reads "Lv. 1".
    /// </summary>
    protected void ShowLevel(int level) => Face.Level.Text = $"Lv. {level + 1}";
}
