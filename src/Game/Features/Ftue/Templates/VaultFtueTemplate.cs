/*
 * Builds the guide to the vault as three stages laid over the whole screen: take a gift of gems,
 * open the vault, draw ten cards. Each stage carries an FtueButton component that does its deed
 * and advances the stage, whereupon VaultFtueView shows the next node. The last two stages point
 * at real buttons elsewhere on the screen, which Spotlight looks up and follows on every frame.
 */
using Game.Features.BottomHud.Delivery;
using Game.Features.BottomHud.Domain;
using Game.Features.Ftue.Delivery;
using Game.Features.Vault.Delivery;
using KestruneCore.PopupManagement;

namespace Game.Features.Ftue.Templates;

static class VaultFtueTemplate
{
    const float HandSize = 76;
    const float HandTravel = 14;

    // Far enough to dim the whole canvas from any place on it.
    const float DimmingReach = 1100;

    public static FtueController Controller(Node holder) => new() { VaultFtueViewTemplate = new("Vault guide", Build), Holder = holder };

    static Node Build()
    {
        // The position in this array is the saved stage number, so a new order would change what
        // an existing save resumes at.
        Node[] stages = [TakeGems(), OpenVault(), DrawCards()];
        // Takes presses over the whole screen, so that they do not reach the game underneath while
        // the guide is up.
        return new Node("Vault guide") { Anchor = Anchor.Fill, TakesPresses = true }
            .Containing(stages.Select(stage => stage.At(Anchor.Fill).Hidden()))
            .With(new VaultFtueView { Stages = stages });
    }

    static Node TakeGems()
    {
        var take = Buttons.Labelled("Take the gems", Faces.Free).AsMain().Containing(Hand(fromAbove: false));
        var gift = new AddGemsFtueButton { Button = take };
        var prize = Festive.Prize(Art.Icon("gems", 120));
        // Reads the amount from the button component, so the text promises what the press grants.
        var text = Text.Body($"Business is booming! Here are {gift.Amount} gems to spend on boosts that last for ever.");

        // Cannot be closed, because the button inside is what advances the guide.
        return new Dialog("A gift for you!")
        {
            Icon = Resources.Sprite("icons/gift"),
            HeaderColor = Palette.Gem,
            CanBeClosed = false,
            Content = { prize, text, take },
        }.With(gift);
    }

    static Node OpenVault()
    {
        var spot = Buttons.Area("Open the vault");
        var hint = Hint("icons/vault", "Open the vault", "Here gems turn into boost cards.", bottom: 190);
        // Kept once found, as the lookup runs on every frame and searches the whole tree. While it
        // is null the search is repeated, and Spotlight uses the hint.
        Node? tab = null;

        return Pointing(spot, hint, () => tab ??= Scene.Active.Screen.Tree().FirstOrDefault(node => node.Get<BottomHUDButton>() is { Key: HudKey.Vault }))
            .With(new OpenVaultFtueButton { Button = spot });
    }

    static Node DrawCards()
    {
        var spot = Buttons.Area("Draw ten cards");
        var hint = Hint("vault/card-back", "Draw ten cards", "Each new card starts to work at once.", bottom: 300);

        // Looked up anew each time, since the popup may still be opening or may be closed again;
        // until it is there, the button lies over the hint.
        return Pointing(spot, hint, () => PopupManager.ActivePopups.OfType<VaultPopupView>().FirstOrDefault()?.BuyTenCardsButton)
            .With(new BuyVaultBoostFtueButton { Button = spot });
    }

    /// <summary>
    /// The guide's own button lies over the real one, in a hole of the dimming.
    /// With no real one it lies over the hint, so there is always a way on.
    /// </summary>
    static Node Pointing(Button spot, Node hint, Func<Node?> findTarget)
    {
        const float radius = 22;
        // The dimming is the border of an empty panel. The negative margin widens the panel by
        // 1100 on each side and the border fills just that, leaving the hole clear. The outer
        // radius of 22 + 1100 leaves the hole corners of 22.
        var dimming = Outline(Palette.Dimming, DimmingReach, radius + DimmingReach).Set(it => it.Margin = -DimmingReach);
        // Hole and button are separate nodes with the same target and fallback, because the hint
        // has to lie between them.
        var hole = new Node("Hole").At(Anchor.TopLeft).Containing(dimming).With(new Spotlight { FindTarget = findTarget, Fallback = hint });
        spot.At(Anchor.TopLeft).Containing(Outline(Palette.Coin, 4, radius), Hand(fromAbove: true))
            .With(new Spotlight { FindTarget = findTarget, Fallback = hint });

        // Later nodes lie on top: the hint stays bright above the dimming, and the button can be
        // pressed even when it covers the hint.
        return new Node("Stage").Containing(hole, hint, spot);
    }

    static Panel Outline(Color color, float width, float radius) =>
        new Panel { Color = Color.Empty, BorderColor = color, BorderWidth = width, Radius = radius }.Pinned(Anchor.Fill);

    static Node Hint(string picture, string title, string text, float bottom) => Surfaces.Card()
        .Set(card => (card.Color, card.Radius, card.Padding, card.Layout) = (Palette.Cream, 22, 18, Layout.Row(16)))
        .Containing(Art.Picture(picture, 68), new Column(2).Growing().Containing(Text.Figure(title).Left(), Text.Body(text).Left()))
        .At(Anchor.FillBottom, new(40, 0, 40, bottom));

    /// <summary>
    /// Without rotation the hand points up, as it should from below the button; from above it is
    /// turned half round.
    /// </summary>
    static Image Hand(bool fromAbove)
    {
        var away = fromAbove ? -1 : 1;
        var hand = Art.Icon("hand", HandSize).Named("Hand").Pinned(fromAbove ? Anchor.Top : Anchor.Bottom).Set(it => it.Rotation = fromAbove ? 180 : 0);
        // Moves the hand from 62 to 76 away from the button's edge and back as t goes from 0 to 1.
        // It overlaps the button by 14 at the start and just clears it halfway, and the sine is 0
        // at both ends, so the loop has no jump.
        void Bob(float t) => hand.Offset = new Vector2(0, away * (HandSize - HandTravel + HandTravel * MathF.Sin(t * MathF.PI)));

        return hand.With(new Animator(new AnimationState("Bob", 0.7f, Bob) { Loops = true }));
    }
}
