/*
 * Builds the card nodes: the tile in the vault's list, the slots that show drawn cards, and the
 * plain card back. Tiles and slots share Face, which lays out title, icon, level and NEW mark on
 * the background at a given scale. Each then gets its view component, with references to the nodes
 * that the component works on.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;

namespace Game.Features.Vault.Templates;

static class VaultCardTemplates
{
    /// <summary>The size that the card art is drawn at.</summary>
    public static readonly Vector2 TileSize = new(150, 200);

    /// <summary>
    /// 150 by 200 becomes 120 by 160. It must stay below TileSize, since static fields are
    /// initialised from top to bottom; SlotScale is a constant and may stand anywhere.
    /// </summary>
    public static readonly Vector2 SlotSize = TileSize * SlotScale;

    const float SlotScale = 0.8f;

    public static Node Tile()
    {
        // The level is placed at 138 because the icon starts at 39 and is 90 high, ending at 129.
        var face = Face(1, Text.OnButtonSmall(), Text.OnButtonSmall().At(Anchor.Top, new(Top: 138)));
        var quantity = Text.Tiny().Named("Quantity");
        var bar = Bars.Progress(22).Containing(quantity).At(Anchor.FillBottom, new(12, 0, 12, 17));
        var arrow = Art.Icon("arrow-up", 38).Named("Can level up").Pinned(Anchor.BottomRight, 7, -26);
        var button = Buttons.Bare("Tile", face.BackgroundRarityImage, bar, arrow).Sized(TileSize.X, TileSize.Y);

        return button.With(new VaultBoostView
        {
            VaultConfig = Resources.Load<VaultConfig>(),
            Face = face,
            ItemButton = button,
            QuantitySlider = bar,
            QuantityText = quantity,
            SliderSprite = bar.Fill,
            CanAffordSprite = Faces.GreenFill,
            CannotAffordSprite = Faces.GoldFill,
            CanAffordIcon = arrow,
        });
    }

    public static Node Slot() => Slot(SlotScale, Text.OnButtonTiny(), Text.OnButton());

    /// <summary>Built large, since a scaled picture would blur. It reaches beyond its cell.</summary>
    public static Node LoneSlot() => Slot(1.5f, Text.OnButton(), Text.Title());

    public static Image Back(float width) => Art.Picture("vault/card-back").Sized(width, null);

    /// <summary>
    /// The labels come from the caller because their text style has to suit the scale. At 1.5 the
    /// card is 225 by 300 and its level sits 33 from the bottom.
    /// </summary>
    static Node Slot(float scale, Label title, Label level)
    {
        var size = TileSize * scale;
        var face = Face(scale, title, level.At(Anchor.Bottom, new(Bottom: 22 * scale)));
        // The card comes up as its back, which then fades into its face.
        var fader = Back(size.X).Pinned(Anchor.Center);
        // The fader is added after the face so that it covers it.
        var card = new Node("Revealed card").Sized(size.X, size.Y).Pinned(Anchor.Center).Containing(face.BackgroundRarityImage, fader);
        var sparkles = Festive.Sparkles(138 * scale);

        // A second back, beside the card and not inside it, so it does not move or hide with the
        // card's node.
        var back = new Node("Back").Containing(Back(size.X).Pinned(Anchor.Center));
        return new Node("Slot").Containing(back, card, sparkles).With(new VaultReceivedBoostSlot
        {
            VaultConfig = Resources.Load<VaultConfig>(),
            Face = face,
            Back = back,
            Container = card,
            SlotFader = fader,
            Sparkles = sparkles,
        });
    }

    /// <summary>
    /// Positions and sizes that follow the card are multiplied by scale, while the mark's padding,
    /// radius, border and left offset stay the same on every card.
    /// </summary>
    static CardFace Face(float scale, Label title, Label level)
    {
        // The title takes 34 and the icon starts at 39, which leaves a gap of 5, all times scale.
        title.Named("Title").At(Anchor.FillTop, Edges.Symmetric(6, 0)).Sized(null, 34 * scale);
        var icon = Art.Slot(90 * scale).At(Anchor.Top, new(Top: 39 * scale));
        var mark = new Panel { Name = "New", Color = Palette.Refuse, Radius = 12, BorderColor = Palette.White, BorderWidth = 2 }
            .Containing(Text.Tiny("NEW").Colored(Palette.White)).Pinned(Anchor.TopLeft, -4, 36 * scale);
        (mark.Padding, mark.Rotation) = (Edges.Symmetric(8, 3), -8);
        // The mark comes last so that it lies over the icon and the title.
        var background = new Image().At(Anchor.Fill).Containing(title, icon, level.Named("Level"), mark);

        return new CardFace(background, title, icon, level, mark);
    }
}
