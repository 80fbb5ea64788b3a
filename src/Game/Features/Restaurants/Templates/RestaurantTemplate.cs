/*
 * Builds the map node of one restaurant lot: a button with the building's picture and, on top of
 * it, the pieces for the locked and the unlocked state. Both sets are built at once and handed to
 * RestaurantView, which has what it needs to switch between them without building anew. The lot
 * supplies the id, the sprite, the foot point and the spacing of the courier queue.
 */
using Game.Features.Cities.Map;
using Game.Features.Couriers.Templates;
using Game.Features.FavoriteDishes.Templates;
using Game.Features.Restaurants.Delivery;
using Game.Features.Restaurants.Providers;

namespace Game.Features.Restaurants.Templates;

static class RestaurantTemplate
{
    public static Node Build(RestaurantLot lot)
    {
        // The pivot is the middle of the lower edge, so pictures of different heights stand on the
        // same foot point.
        var picture = Art.Picture(lot.Sprite).Set(it => it.Pivot = new Vector2(0.5f, 1));
        var price = Text.Heading();
        // The price bubble sits higher than the lock, at -40 against -6 from the bottom, so that
        // both can be read.
        var locked = new Node("Locked").Pinned(Anchor.Fill).Containing(
            MapPieces.Lock().Pinned(Anchor.Bottom, y: -6),
            MapPieces.PriceBubble(price).Pinned(Anchor.Bottom, y: -40));

        var arrow = Arrow();
        // Add gives back the component, so upgrades serves as the view and upgrades.Node as the
        // node to place. Reading UpgradesViewConfig also builds the restaurants if nothing has
        // done so yet.
        var upgrades = new Node("Upgrades").Pinned(Anchor.Fill).Containing(arrow)
            .Add(new RestaurantUpgradesAvailableView { Arrow = arrow, UpgradesViewConfig = RestaurantsProvider.UpgradesViewConfig });
        var stars = StarsTemplates.MapRow(15);
        var plaque = Plaque(stars.Node);
        var button = Buttons.Area($"Restaurant {lot.Id}").Standing().Containing(picture, locked, upgrades.Node, plaque);
        button.Children.Add(FavoriteDishHudTemplates.MapWidget(lot.Id));
        // The first restaurant alone gets the tapping hint.
        if (lot.Id == 1)
            button.Children.Add(Hint());

        // The arrow sits inside a node listed in UnlockedView, so it shows only when both its own
        // flag and that node are active. The locked state needs one node, the unlocked state two.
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
            UnlockedView = [upgrades.Node, plaque],
            UpgradesAvailableView = upgrades,
            StarsView = stars,
            CourierQueueOffset = new Vector3(lot.QueueStep, 0),
        });
    }

    // The roof's emblem fills the top centre, so the arrow and the Dish of the Day take a corner each.
    static Node Arrow() => Art.Icon("arrow-up", 44).Named("Arrow").Set(arrow => arrow.TakesPresses = true)
        .Pinned(Anchor.TopRight, x: 2).Hovering().Bouncing().Hidden();

    // Under the emblem, and in front of the rings of the couriers who wait for a dish.
    static Node Plaque(Node stars) => Surfaces.Pill()
        .Set(pill => (pill.Padding, pill.TakesPresses, pill.Depth) = (Edges.Symmetric(6, 3), true, Depths.Speech))
        .Containing(stars).Pinned(Anchor.Top, y: 45);

    /// <summary>
    /// The negative y lifts the bubble above the button's top edge, clear of the arrow and the
    /// plaque.
    /// </summary>
    static Node Hint() => new Image { Name = "Hint", TakesPresses = true }.AsBubble(MapPieces.GoldBubble)
        .Containing(Art.Icon("hand", 28), Text.Strong("Tap to upgrade!"))
        .Pinned(Anchor.Top, y: -48).Hovering().Bouncing().With(new FirstUpgradeHint());
}
