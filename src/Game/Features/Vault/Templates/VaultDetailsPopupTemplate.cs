/*
 * Builds the details dialog: the boost's card over rays, its descriptions, the current and next
 * value, and the level up button. Nothing here depends on a particular boost; the empty labels and
 * the parts that change are handed to VaultDetailsPopupView.
 */
using Game.Features.Vault.Delivery;

namespace Game.Features.Vault.Templates;

static class VaultDetailsPopupTemplate
{
    public static Node Build()
    {
        // The tile is a button, and in the vault's list a click on it opens this very popup, so
        // here it must not react.
        var tile = VaultCardTemplates.Tile().Set(it => it.Interactive = false);
        // Placed after the tile in the content, so the sparkles appear over the card.
        var burst = Festive.Sparkles(170);
        var (description, shortDescription) = (Text.Body().Named("Description"), Text.Caption());
        var (current, next) = (Text.BigFigure().Named("Current"), Text.BigFigure().Named("Next").Colored(Palette.Gain));
        var arrow = Art.Icon("arrow-right", 26).Colored(Palette.Slate);
        var caption = Text.OnButton("Level up");
        var upgrade = Buttons.Chunky("Level up", Faces.Buy, caption).AsMain();
        var hint = Text.Caption("Draw duplicates of this card to fill its bar.");
        var dialog = new Dialog
        {
            Name = "Details",
            Icon = Resources.Sprite("icons/vault"),
            HeaderColor = VaultPalette.Control,
            Content =
            {
                new Node().Containing(Festive.Rays(244, Palette.Coin), tile, burst),
                description,
                Surfaces.Card().Containing(new Column().Containing(shortDescription, new Row(14).Containing(current, arrow, next))),
                upgrade,
                hint,
            },
        };

        // BoostView relies on Tile attaching a VaultBoostView to the node it returns. The upgrade
        // node is passed twice, as the button to press and as the image whose face can change
        // between the two sprites.
        return dialog.With(new VaultDetailsPopupView
        {
            BoostView = tile.Get<VaultBoostView>()!,
            CloseButton = dialog.Close,
            BackgroundCloseButton = dialog.Backdrop,
            UpgradeButton = upgrade,
            Title = dialog.Title,
            Description = description,
            ShortDescription = shortDescription,
            CurrentStatValue = current,
            AdditionalStatValue = next,
            ArrowIcon = arrow,
            UpgradeButtonImage = upgrade,
            DefaultUpgradeButtonSprite = Faces.Buy,
            NotAvailableUpgradeButtonSprite = Faces.Unavailable,
            UpgradeButtonText = caption,
            DefaultUpgradeButtonTextColor = Palette.White,
            NotAvailableUpgradeButtonTextColor = Palette.White,
            DuplicatesHint = hint,
            LevelUpBurst = burst,
        });
    }
}
