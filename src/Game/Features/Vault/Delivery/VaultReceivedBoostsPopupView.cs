/*
 * Reveals the drawn cards in turn, each one DelayBetweenBoosts after the last, and then offers to
 * close. Show passes its parameters to ShowBoosts, which creates a slot per card, starts its
 * delayed animation and schedules the ending.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Presentation;
using KestruneCore.PopupManagement;

namespace Game.Features.Vault.Delivery;

/// <summary>Turns the drawn cards over one by one, and cannot be closed before the last.</summary>
public sealed class VaultReceivedBoostsPopupView : Popup
{
    public required Template<VaultReceivedBoostSlot> BoostSlotTemplate { get; init; }
    public required Template<VaultReceivedBoostSlot> LoneSlotTemplate { get; init; }
    public required VaultBoostItemsConfiguration VaultBoostItemsConfiguration { get; init; }
    public required Node Content { get; init; }

    /// <summary>A second grid beneath the cards, so that one that springs up is not covered by the backs of the next.</summary>
    public required Node Backs { get; init; }

    public required float DelayBetweenBoosts { get; init; }
    public required Node TapToCloseContainer { get; init; }
    public required Button CloseButton { get; init; }
    public required ParticleEffect Confetti { get; init; }

    public override void Show(PopupParameters popupParameters) => ShowBoosts((VaultReceivedBoostsPopupParameters)popupParameters);

    public void ShowBoosts(VaultReceivedBoostsPopupParameters parameters)
    {
        var cards = parameters.Boosts;
        var template = cards.Count == 1 ? LoneSlotTemplate : BoostSlotTemplate;
        // Cards of one type lie together, with the new one first. The index is taken after
        // sorting, so the reveal follows the order on screen.
        foreach (var (i, (boost, isNew)) in cards.OrderBy(card => card.Boost.Type).ThenByDescending(card => card.IsNew).Index())
        {
            var slot = template.Instantiate(Content);
            // Backs move over in the same order as the cards, so each back keeps its card's place
            // in the second grid.
            slot.Back.SetParent(Backs);
            slot.Init(boost, VaultBoostItemsConfiguration.GetConfigFor(boost.Type), isNew, DelayBetweenBoosts * i);
        }

        // With ten cards 0.2 seconds apart, the last begins at 1.8 seconds and this runs at 2. The
        // close click is bound only here, so earlier taps on the button do nothing.
        Node.After(DelayBetweenBoosts * cards.Count, () =>
        {
            Confetti.Play();
            TapToCloseContainer.Active = true;
            CloseButton.OnClick(Close);
        });
    }

    public static void Close() => PopupManager.Hide<VaultReceivedBoostsPopupView>();
}
