/*
 * Shows the chance of each rarity, worked out from the vault service's weights, and closes by its
 * button or a click outside. The texts are set once in OnCreate, so a later change in the weights
 * shows only if CalculateProbabilities runs again.
 */
using Game.Features.Vault.Domain;
using Game.Features.Vault.Providers;
using KestruneCore.Extensions;
using KestruneCore.PopupManagement;

namespace Game.Features.Vault.Delivery;

/// <summary>The odds of the next draw.</summary>
public sealed class VaultInfoPopupView : Popup
{
    public required Button CloseButton { get; init; }
    public required Button OutsideClickArea { get; init; }

    /// <summary>Common, rare, epic.</summary>
    public required IReadOnlyList<Label> RarityProbabilityTexts { get; init; }

    public void CalculateProbabilities()
    {
        var weights = VaultProvider.GetVaultService().ProbabilityPerRarity;
        foreach (var rarity in Enum.GetValues<BoostRarity>())
            SetTextFor(rarity, weights, weights.Values.Sum(), (int)rarity);
    }

    /// <summary>
    /// Weights need not add up to 1: 6 out of a total of 10 gives 60%. A rarity without a weight
    /// gets 0% before any division, so an empty table is fine.
    /// </summary>
    public void SetTextFor(BoostRarity rarity, IReadOnlyDictionary<BoostRarity, float> weights, float total, int index) =>
        RarityProbabilityTexts[index].Text = weights.TryGetValue(rarity, out var weight) ? $"{(weight * 100 / total).ToNotation("0.##", 1)}%" : "0%";

    public static void ClosePopup() => PopupManager.Hide<VaultInfoPopupView>();

    protected override void OnCreate()
    {
        CloseButton.OnClick(ClosePopup);
        OutsideClickArea.OnClick(ClosePopup);
        CalculateProbabilities();
    }
}
