/*
 * Builds the shop page from a sign and a scrolling list that holds the free gems, the income
 * boosts and the coin offers. Build passes the list and two of its headers to ShopPopupView, which
 * scrolls to them.
 */
using Game.Features.Shop.Delivery;
using Game.Features.Shop.Infrastructure;

namespace Game.Features.Shop.Templates;

static class ShopPopupTemplate
{
    public static Node Build()
    {
        // Kept in variables because the popup scrolls to them. They must stay direct children of
        // the column, as ScrollTo measures their corners within the list's content.
        var (gems, coins) = (Header("Gems", "gem"), Header("Coins", "coin"));
        var list = Bars.List(new Column(6, Align.Start).Containing(
            gems,
            ShopOfferTemplates.FreeGems(),
            Header("Income boosts", "bolt"),
            Shelf(ShopOffers.Multipliers.Select(ShopOfferTemplates.Multiplier)),
            coins,
            Shelf(ShopOffers.Coins.Select(ShopOfferTemplates.Coins))));
        list.Margin = Edges.Symmetric(8, 0);

        return new TabPage(ShopPalette.Backdrop) { Name = "Shop page", Content = { Sign(), list.Growing() } }
            .With(new ShopPopupView { ScrollRect = list, CoinsHeader = coins, GemsHeader = gems });
    }

    // A framed board, so that nobody takes it for a button.
    static Panel Sign() => new Panel { Color = ShopPalette.Deep, Radius = 28, BorderColor = Palette.Coin, BorderWidth = 4 }
        .At(Anchor.Center, new(Bottom: -14))
        .Sized(190, 56)
        .Containing(new Row(8).Containing(Art.Icon("shop", 36), Text.Title("Shop")));

    static Row Header(string title, string icon) => new Row(8) { Name = $"{title} header", Height = 32 }
        .At(Anchor.FillWidth, new(Left: 4, Top: 4, Right: 4))
        .Containing(Art.Icon(icon, 26), Text.Light(title), new Panel { Color = Palette.White.Faded(0.18f), Height = 3, Radius = 1.5f }.Growing());

    /// <summary>
    /// Each offer grows, so two multipliers or three coin offers share the full width without sizes
    /// of their own.
    /// </summary>
    static Row Shelf(IEnumerable<Node> offers) => new Row(12).At(Anchor.FillWidth).Containing(offers.Select(offer => offer.Growing()));
}
