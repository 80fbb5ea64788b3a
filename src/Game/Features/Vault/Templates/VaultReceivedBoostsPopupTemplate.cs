/*
 * Builds the node tree of the popup that reveals boosts received from the vault. The whole tree
 * hangs from one full-size button, so the press area is the entire popup and not a small close
 * mark. The two tables start empty: the view on the root gets them as Content and Backs, together
 * with the two slot templates, the hint and the confetti.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;

namespace Game.Features.Vault.Templates;

static class VaultReceivedBoostsPopupTemplate
{
    public static Node Build()
    {
        // Two grids of the same cell size, spacing and alignment, so a slot in one lies exactly
        // over its counterpart while both hold equally many.
        var (backs, cards) = (Table("Backs"), Table("Cards"));
        // Starts hidden; the view receives it as TapToCloseContainer.
        var hint = Text.Light("Tap to continue").Named("Tap to continue").At(Anchor.Bottom, new(Bottom: 150)).Hidden();
        var confetti = new ParticleEffect
        {
            Sprite = Resources.Sprite("effects/confetti"),
            Tints = VaultPalette.Confetti,
            Count = 70,
            Duration = 2.2f,
            Distance = (180, 480),
            Fall = 320,
            Spin = 900,
        };
        var rays = Festive.Rays(760, Palette.Gem.Faded(0.7f));
        var curtain = new Panel { Color = VaultPalette.Curtain, Anchor = Anchor.Fill }.Containing(rays);
        var title = Text.Title("You found").Colored(Palette.Coin).At(Anchor.Top, new(Top: 156));
        // Children go back to front, so cards cover their backs and the curtain lies behind
        // everything.
        var close = Buttons.Area("Close").At(Anchor.Fill).Containing(curtain, confetti, title, backs, cards, hint);

        return new Node("Reveal").At(Anchor.Fill).Containing(close).With(
            // The curtain covers the vault from the first frame, since the grid behind it already holds the drawn cards; only its rays fade in.
            new SpringIn { Card = title, Backdrop = rays },
            new VaultReceivedBoostsPopupView
            {
                BoostSlotTemplate = new Template<VaultReceivedBoostSlot>("Slot", VaultCardTemplates.Slot),
                LoneSlotTemplate = new Template<VaultReceivedBoostSlot>("Slot", VaultCardTemplates.LoneSlot),
                VaultBoostItemsConfiguration = Resources.Load<VaultBoostItemsConfiguration>(),
                Content = cards,
                Backs = backs,
                DelayBetweenBoosts = 0.25f,
                TapToCloseContainer = hint,
                CloseButton = close,
                Confetti = confetti,
            });
    }

    static Grid Table(string name) => new() { Name = name, CellSize = VaultCardTemplates.SlotSize, Spacing = new Vector2(9, 14), Justify = Align.Center };
}
