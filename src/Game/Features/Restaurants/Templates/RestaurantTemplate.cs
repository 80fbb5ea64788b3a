using Game.Features.Cities.Map;
using Game.Features.Couriers.Templates;
using Game.Features.Restaurants.Delivery;
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;

namespace Game.Features.Restaurants.Templates;

static class RestaurantTemplate
{
    public static Node Build(RestaurantLot lot)
    {
        var picture = Art.Picture(lot.Sprite).Set(it => it.Pivot = new Vector2(0.5f, 1));
        var price = Text.Heading();
        var locked = new Node("Locked").Pinned(Anchor.Fill).Containing(
            MapPieces.Lock().Pinned(Anchor.Bottom, y: -6),
            MapPieces.PriceBubble(price).Pinned(Anchor.Bottom, y: -44));

        var arrow = Arrow();
        var upgrades = new Node("Upgrades").Pinned(Anchor.Fill).Containing(arrow)
            .Add(new RestaurantUpgradesAvailableView { Arrow = arrow, UpgradesViewConfig = RestaurantsProvider.UpgradesViewConfig });
        var stars = StarsTemplates.MapRow(17);
        stars.Node.Pinned(Anchor.Top, y: 52);
        var button = Buttons.Area($"Restaurant {lot.Id}").Standing().Containing(picture, locked, upgrades.Node, stars.Node);
        if (lot.Id == 1)
            button.Children.Add(Hint());

        return Node.Point("Restaurant lot", new Vector3(lot.Foot, 0)).Containing(button).With(new RestaurantView
        {
            RestaurantId = lot.Id,
            CourierViewTemplate = CourierTemplate.Walker,
            Button = button,
            RestaurantRenderer = picture,
            LockedView = locked,
            UnlockPriceText = price,
            DefaultPriceColor = Palette.Gain,
            NotEnoughCoinsPriceColor = Palette.Refuse,
            UnlockParticlesTemplate = MapPieces.Confetti(),
            UnlockedView = [upgrades.Node, stars.Node],
            UpgradesAvailableView = upgrades,
            StarsView = stars,
            CourierQueueOffset = new Vector3(lot.QueueStep, 0),
        });
    }

    static Node Arrow() => Surfaces.Disc(42, Palette.Buy).Named("Arrow").Containing(Art.Icon("arrow-up", 26))
        .Set(disc => (disc.BorderColor, disc.BorderWidth, disc.LipColor, disc.LipHeight, disc.TakesPresses) = (Palette.White, 3, Palette.Shadow, 3, true))
        .Pinned(Anchor.TopRight, y: 6).Hovering().Bouncing().Hidden();

    static Node Hint() => new Image { Name = "Hint", TakesPresses = true }.AsBubble(MapPieces.GoldBubble)
        .Containing(Art.Icon("hand", 28), Text.Strong("Tap to upgrade!"))
        .Pinned(Anchor.Top, y: -48).Hovering().Bouncing().With(new FirstUpgradeHint());
}
