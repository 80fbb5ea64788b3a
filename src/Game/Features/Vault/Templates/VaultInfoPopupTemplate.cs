/*
 * Builds the dialog with the draw chances, one card picture per rarity. The odds labels start
 * empty and go to VaultInfoPopupView in enum order.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Templates;

static class VaultInfoPopupTemplate
{
    public static Node Build()
    {
        var rarities = Enum.GetValues<BoostRarity>();
        // An array, because a lazy query would make new labels each time it is read, and the view
        // would hold other labels than the dialog shows.
        Label[] odds = [.. rarities.Select(rarity => Text.Title().Named($"{rarity} odds"))];
        var dialog = new Dialog("Card odds")
        {
            HeaderColor = VaultPalette.Control,
            Icon = Resources.Sprite("icons/vault"),
            Content =
            {
                new Row(14).Containing(rarities.Zip(odds, Rarity)),
                Text.Note("These are the chances for each card that you draw. Once you hold every card of a kind, it is no longer drawn."),
            },
        };

        return dialog.With(new VaultInfoPopupView { CloseButton = dialog.Close, OutsideClickArea = dialog.Backdrop, RarityProbabilityTexts = odds });
    }

    /// <summary>
    /// The rarity's number picks the picture, so RarityImages needs one entry per rarity in enum
    /// order.
    /// </summary>
    static Node Rarity(BoostRarity rarity, Label odds) =>
        new Image(Resources.Load<VaultConfig>().RarityImages[(int)rarity]).Sized(129, 172).Containing(
            Text.OnButtonSmall($"{rarity}").At(Anchor.Top).Sized(null, 30),
            Art.Picture("vault/mystery", 68).At(Anchor.Top, new(Top: 38)),
            odds.At(Anchor.FillBottom, new(14, 0, 14, 15)));
}
