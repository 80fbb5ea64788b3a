/*
 * Builds the vault page: a header with the count of cards found and the odds button, a tray for
 * the tiles, and a row with the two buy buttons. Count, prices and tiles start empty.
 * VaultPopupView receives the nodes that change, the configs, and a template from which it can
 * make tiles.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;
using KestruneCore.UIElements;

namespace Game.Features.Vault.Templates;

static class VaultPopupTemplate
{
    public static Node Build()
    {
        var found = Text.LightSmall().Named("Found");
        var info = Buttons.Round("Odds", "info", VaultPalette.Control);
        // The horizontal spacing is 0 because FixedGridLayoutGroup is given the smallest gap
        // between cells; only the 14 between rows is set here.
        var tiles = new Grid { Name = "Tiles", CellSize = VaultCardTemplates.TileSize, Spacing = new Vector2(0, 14), Anchor = Anchor.FillWidth }
            .With(new FixedGridLayoutGroup { MinSpaceBetweenCells = 12 });
        var empty = EmptyState();
        // Created apart from the buttons, so that the same labels can go to the view, which
        // recolours them when gems are short.
        var (onePrice, tenPrice) = (Text.Light().Named("Price"), Text.Light().Named("Price"));
        var (buyOne, buyTen) = (BuyButton("1 card", onePrice), BuyButton("10 cards", tenPrice));
        // Shares the row with the buy buttons and starts hidden, as the vault is not known to be
        // maxed yet.
        var maxed = Text.Light("You have drawn every card!").Named("Maxed").Colored(Palette.Coin).Hidden();
        var page = new TabPage(VaultPalette.Backdrop)
        {
            Name = "Vault page",
            Content =
            {
                Header(found, info),
                Tray(tiles).Containing(empty).Growing(),
                new Row(16) { Height = 76, Margin = new(Bottom: 20) }.Containing(buyOne, buyTen, maxed),
            },
        };

        // Tile is passed as a method and not as a finished node, so each boost can get a tile of
        // its own. ItemsContainer is the grid inside the tray, and the empty state is its
        // neighbour there, not one of its cells.
        return page.With(new VaultPopupView
        {
            Config = Resources.Load<VaultConfig>(),
            VaultBoostTemplate = new Template<VaultBoostView>("Tile", VaultCardTemplates.Tile),
            VaultBoostItemsConfiguration = Resources.Load<VaultBoostItemsConfiguration>(),
            ItemsContainer = tiles,
            BuyOneCardButton = buyOne,
            BuyOneCardText = onePrice,
            BuyTenCardsButton = buyTen,
            BuyTenCardsText = tenPrice,
            InfoButton = info,
            VaultCardsInfoTexts = found,
            DefaultGemPriceColor = Palette.White,
            NotEnoughGemsColor = Palette.Alarm,
            EmptyState = empty,
            MaxedNote = maxed,
        });
    }

    static Node Header(Label found, Button info) => new Column().At(Anchor.FillWidth).Containing(
        new Row(8).Containing(Art.Icon("vault", 40), Text.Title("Vault")),
        new Row(6).Containing(Text.Detail("Cards found").Colored(VaultPalette.Lilac), found),
        info.Pinned(Anchor.Right, -22));

    /// <summary>
    /// The panel draws the border, and the list inside keeps 3 from its sides and 14 from its top
    /// and bottom, so tiles do not touch the frame.
    /// </summary>
    static Panel Tray(Node tiles) =>
        new Panel { Color = VaultPalette.Tray, Radius = 24, BorderColor = VaultPalette.Control, BorderWidth = 2 }
            .At(Anchor.FillWidth, Edges.Symmetric(8, 0))
            .Containing(Bars.ListOn(VaultPalette.Tray, new Column().Containing(tiles), VaultPalette.Control).At(Anchor.Fill, Edges.Symmetric(3, 14)));

    /// <summary>
    /// The caption serves as the button's name and as its visible text; the price label sits beside
    /// the gem icon and is filled elsewhere.
    /// </summary>
    static Button BuyButton(string caption, Label price) =>
        Buttons.Chunky(caption, Faces.Buy, new Column().Containing(Text.OnButton(caption), new Row(6).Containing(Art.Icon("gem", 26), price))).Sized(246, 76);

    /// <summary>
    /// The middle card is added last so that it lies over the two at its sides.
    /// </summary>
    static Node EmptyState() => new Column(10) { Name = "Empty", Width = 400 }.Containing(
        new Node().Sized(400, 270).Containing(Festive.Rays(400, VaultPalette.Lilac.Faded(0.5f)), FannedCard(-1), FannedCard(1), FannedCard(0)),
        Text.Title("Draw your first card"),
        Text.LightBody("Each card is a boost that lasts for ever.\nCollect duplicates to level it up!").Colored(VaultPalette.Lilac));

    /// <summary>
    /// Place is -1, 0 or 1. For -1 the rotation is -16 and the offset (-88, 18); for 1 they are 16
    /// and (88, 18); 0 stays upright in the centre. Math.Abs keeps the two outer cards at the same
    /// height.
    /// </summary>
    static Image FannedCard(int place) =>
        VaultCardTemplates.Back(140).Set(card => (card.Rotation, card.Offset) = (place * 16, new Vector2(place * 88, Math.Abs(place) * 18)));
}
