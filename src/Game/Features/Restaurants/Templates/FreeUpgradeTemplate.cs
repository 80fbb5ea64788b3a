/*
 * Builds the tray at the foot of the upgrade popup, where an offer card slides in over a plate of
 * notes. The card carries two faces, one for watching an ad and one for paying gems, and the view
 * receives the same nodes that go into the tree, so it can fill and switch them. The animator from
 * Slide moves the card and fades the notes in step. Build returns tray, view and animator
 * separately, because the popup needs each of them.
 */
using Game.Features.Restaurants.Configuration;
using Game.Features.Restaurants.Delivery;
using Game.Features.Upgrades.Templates;

namespace Game.Features.Restaurants.Templates;

/// <summary>
/// The offer slides into a tray of its own under the list. Were it to share the list's room, it would come
/// and go under a pointer that is busy buying, and a click meant for coins could spend gems.
/// </summary>
static class FreeUpgradeTemplate
{
    const float CardHeight = 88;
    /// <summary>
    /// 88 + 28 = 116, which leaves room above the card for the tag that sticks out 8 over its top
    /// edge.
    /// </summary>
    const float TrayHeight = CardHeight + 28;
    const float Inset = 10;

    public static (Node Tray, RestaurantUpgradePopupAdItemView View, Animator Animator) Build()
    {
        var icon = Art.Slot(54).Named("Icon");
        var (title, description) = (Text.Heading().Left(), Text.Note().Named("Description").Left());
        var free = RewardButtons.Free("ad_restaurant_upgrade_android");
        var price = Text.Light().Named("Price");
        var forGems = Buttons.Chunky("For gems", Faces.Buy, Art.Icon("gem", 28), price);
        // Both faces fill the card and put their button in the same spot, so they would overlap if
        // shown together.
        var (adFace, gemFace) = (Face("FREE UPGRADE", Palette.Free, free.AdButton), Face("INSTANT UPGRADE", Palette.Gem, forGems));

        // The faces lie over the card rather than in its row, so the right padding keeps the title
        // and description clear of their button: its width plus an inset on either side.
        var card = Plate(UpgradePalette.Offer).Named("Offer")
            .Set(it => (it.Padding, it.Layout) = (new Edges(Left: Inset, Right: UpgradeRowTemplate.ButtonWidth + 2 * Inset), Layout.Row(12)))
            .Containing(Surfaces.Tile(68).Colored(Palette.White).Containing(icon), new Column().Growing().Containing(title, description), adFace, gemFace);
        var (holdNote, allMaxedNote) = (Note("hand", "Hold a green button to keep buying"), Note("star", "Fully upgraded. Well done!"));
        var notes = Plate(UpgradePalette.Tray).Containing(holdNote, allMaxedNote);

        var animator = Slide(card, notes);
        // DescriptionText is a format with two gaps: "Burger" and 5 would give "Raise Burger by 5
        // levels".
        var view = new RestaurantUpgradePopupAdItemView
        {
            Title = title,
            Description = description,
            DescriptionText = "Raise {0} by {1} levels",
            UpgradeIcon = icon,
            AdUpgradesConfig = Resources.Load<RestaurantAdUpgradesConfig>(),
            BuyForGemsContainer = gemFace,
            BuyForGemsButton = forGems,
            BuyForGemsPriceText = price,
            CanUpgradeColor = Palette.White,
            CannotUpgradeColor = Palette.Alarm,
            WatchAdContainer = adFace,
            RewardedAdButton = free,
            HoldNote = holdNote,
            AllMaxedNote = allMaxedNote,
        };

        // Clipping hides the card while it is pushed out of the tray; otherwise it would show
        // outside while sliding.
        var tray = new Node("Offer tray") { Height = TrayHeight, Anchor = Anchor.FillWidth, ClipsChildren = true };
        // The notes come first and the card after them, so the card covers them. It starts hidden,
        // to match the starting share of 0 in Slide.
        return (tray.Containing(notes, card.Hidden()).With(view, animator), view, animator);
    }

    static Panel Plate(Color color) => new Panel { Color = color, Radius = 16, Height = CardHeight }.At(Anchor.FillBottom, 12);

    static Row Note(string icon, string text) => new Row(10).Containing(Art.Icon(icon, 40), Text.Heading(text).Colored(Palette.Slate));

    /// <summary>
    /// Alpha 0 leaves the outline, the tag and the button visible while the card shows through.
    /// </summary>
    static Panel Face(string tag, Color color, Button button) =>
        new Panel { Alpha = 0, Radius = 16, BorderColor = color, BorderWidth = 3 }.Pinned(Anchor.Fill).Containing(
            new Panel { Color = color, Radius = 10, Height = 20, Padding = Edges.Symmetric(10, 0) }
                .Containing(Text.Tiny(tag).Colored(Palette.White)).Pinned(Anchor.TopLeft, 88, -8),
            button.Sized(UpgradeRowTemplate.ButtonWidth, 60).At(Anchor.Right, new(Right: Inset)));

    // Each state goes on from where the card is: one that is already away may be told to hide again.
    static Animator Slide(Node card, Node notes)
    {
        // Shared by both states: 0 is away, 1 is fully in. Each Pose stores its share here for the
        // next state to start from.
        var shown = 0f;
        // Min lets hiding only lower the share and Max lets showing only raise it. Hiding from 0.4
        // holds still until progress passes 0.6, then falls; hiding from 0 stays at 0, so nothing
        // flashes up.
        return new Animator(
            new AnimationState(RestaurantUpgradePopup.HideAdItemState, 0.3f, progress => Pose(Math.Min(shown, 1 - progress))),
            new AnimationState(RestaurantUpgradePopup.ShowAdItemState, 0.35f, progress => Pose(Math.Max(shown, progress))));

        void Pose(float share)
        {
            shown = share;
            card.Active = share > 0;
            // Share 0 moves the card by the full 116 and share 1 by 0. OutBack overshoots 1 on the
            // way, so the card goes slightly too far and settles: 1.05 gives about -6. Rounding
            // keeps it on whole units.
            card.Offset = new Vector2(0, MathF.Round(TrayHeight * (1 - Ease.OutBack(share))));
            notes.Opacity = 1 - share;
        }
    }
}
