/*
 * Builds the node tree of one building on the map and connects it to a BuildingView. Build lays a
 * locked layer, with lock and price, and an unlocked layer, with orders, coins and tip, over the
 * picture inside one button. The helpers make the parts of the unlocked layer together with their
 * components. Which layer shows is decided later by the view, which is given the nodes as
 * properties.
 */
using Game.Features.Buildings.Delivery;
using Game.Features.Cities.Map;
using Game.Features.Currencies.Templates;

namespace Game.Features.Buildings.Templates;

static class BuildingTemplate
{
    /// <summary>Bubbles reach no higher above the foot than this, so that the cloud over the next area never hides them.</summary>
    const float Ceiling = 134;

    /// <summary>Further than this from the middle, a wide bubble would be cut by the edge of the screen.</summary>
    const float Outskirts = 4;

    public static Node Build(BuildingLot lot)
    {
        var picture = Art.Picture(lot.Sprite).Set(it => it.Pivot = new Vector2(0.5f, 1));
        var height = picture.Sprite!.Size.Y;
        // Measured down from the top of the picture. One 100 high gives -34, so the bubble starts
        // 34 above it; one 150 high gives 16, which puts the bubble's top at 150 - 16 = 134 above
        // the foot.
        var bubbleTop = Math.Max(-34, height - Ceiling);
        // Bubbles of outlying lots are aligned to one side: a foot at -5 gives Start and one at 5
        // gives End, while exactly 4 is still Center.
        var side = lot.Foot.X switch { < -Outskirts => Align.Start, > Outskirts => Align.End, _ => Align.Center };

        var price = Text.Heading();
        var cost = MapPieces.PriceBubble(price).Pinned(Anchor.Top with { X = side }, y: bubbleTop);
        var locked = new Node("Locked").Pinned(Anchor.Fill).Containing(MapPieces.Lock().Pinned(Anchor.Bottom, y: -16), cost);

        var orders = Orders(bubbleTop);
        var tip = Tip(side);
        var coins = Coins();
        // Starts hidden, as locked is the default look; the first Redraw of the view sets both
        // layers.
        var unlocked = new Node("Unlocked").Pinned(Anchor.Fill).Hidden().Containing(orders.Node, coins, tip.Node);
        var button = Buttons.Area($"Building {lot.Id}").Standing().Containing(picture, locked, unlocked);

        return Node.Point("Building lot", new Vector3(lot.Foot, 0)).Containing(button).With(new BuildingView
        {
            BuildingId = lot.Id,
            LockedView = locked,
            UnlockedView = unlocked,
            Button = button,
            FoodRequestView = orders,
            UnlockPriceText = price,
            DefaultPriceColor = Palette.Gain,
            NotEnoughCoinsPriceColor = Palette.Refuse,
            BuildingCoinsEffectView = FloatingPriceTemplate.Shared,
            CoinParticleSystem = coins,
            UnlockParticlesTemplate = MapPieces.Confetti(),
            CostContainer = cost,
            BuildingRenderer = picture,
            TipView = tip,
        });
    }

    // Two dishes to a line keep the bubble within its lot.
    static BuildingFoodRequestView Orders(float top)
    {
        // One edge is widened by the bubble's tail, so that the dishes stay clear of it.
        var bubble = new Image(MapPieces.WhiteBubble) { Name = "Orders", Padding = new Edges(4, 4, 5, 4 + MapPieces.Tail) };
        var clouds = new Grid { Name = "Dishes", CellSize = new Vector2(47, 28), Justify = Align.Center };
        // The bubble is hidden, not its holder, which carries the component. The view receives the
        // bubble as CloudRoot.
        return new Node("Order holder").Pinned(Anchor.FillTop, y: top).Containing(bubble.Containing(clouds).Hovering().Hidden())
            .Add(new BuildingFoodRequestView { CloudRoot = bubble, CloudList = clouds, CloudTemplate = new("Order", Cloud) });
    }

    /// <summary>
    /// Serves as the factory of the Order template, so it must create new nodes on each call and
    /// share none.
    /// </summary>
    static Node Cloud()
    {
        var (dish, count) = (Art.Slot(26), Text.Strong());
        return new Row(1).Named("Order").Containing(dish, count).With(new BuildingFoodRequestCloud { Image = dish, CountText = count });
    }

    // Under the orders, and over the prices that rise from the door.
    static TipView Tip(Align side)
    {
        var quantity = Text.InBubble();
        var claim = Buttons.Bare("Tip", Art.Icon("coins", 24), quantity).AsBubble(MapPieces.GoldBubble).Bouncing(4);
        // Hidden from the start, so TipView.IsActive is false and the first tip is accepted.
        var root = new Node("Tip bubble") { Height = 44, MinWidth = 104, Depth = Depths.Speech }.Pinned(Anchor.Bottom with { X = side }, y: -42).Hidden();
        // The component sits on the holder, outside the root that it shows and hides, so its own
        // node stays active while no tip is on offer. The amount lies in the button and the button
        // in the root, an order on which the fade relies when it moves the amount to the button's
        // parent.
        return new Node("Tip holder").Pinned(Anchor.Fill).Containing(root.Containing(claim))
            .Add(new TipView { TipRoot = root, QuantityText = quantity, ClaimButton = claim });
    }

    /// <summary>
    /// One effect for the building, played again by BuildingView for each delivered portion.
    /// </summary>
    static ParticleEffect Coins() => new ParticleEffect
    {
        Name = "Delivery coins",
        Sprite = Resources.Sprite("icons/coin"),
        Count = 5,
        Duration = 0.7f,
        ParticleSize = 16,
        Distance = (25, 55),
        Arc = (-65, 65),
        Fall = 35,
    }.Pinned(Anchor.Bottom, y: -24).Hovering();
}
