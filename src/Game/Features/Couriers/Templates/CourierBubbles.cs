/*
 * Builds the bubbles for dishes, pick-up and speech, and gathers them under Root, which is raised
 * by the courier's height. The parts are public so that the courier's view can be wired to them,
 * and Bubble serves the parking sign as well.
 */
using Game.Features.Couriers.Delivery;

namespace Game.Features.Couriers.Templates;

/// <summary>All that can show over a courier's head, hidden to begin with.</summary>
sealed class CourierBubbles
{
    /// <param name="height">Pixels from the ground to the tips of the bubbles.</param>
    public CourierBubbles(float height)
    {
        // Property initialisers run before this body, so the bar, icon and label exist by now. The
        // offset lowers this bubble by 4: with a height of 60 it sits at -56.
        Pickup = Bubble("Pick-up", Palette.White, PickupBar.Containing(PickupIcon)).Set(pickup => pickup.Offset = new Vector2(0, 4));
        Speech = Bubble("Speech", Palette.Cream, SpeechCard(Phrase)).Set(speech => speech.Depth = Depths.Speech);
        Root = Node.Point("Bubbles")
            .Set(root => (root.Depth, root.Offset) = (Depths.Bubbles, new Vector2(0, -height)))
            .Containing(Food.Node, GoldenFood.Node, Pickup, Speech);
    }

    public Node Root { get; }
    public CourierFoodCloud Food { get; } = FoodCloud("Dish", Palette.White);
    public CourierFoodCloud GoldenFood { get; } = FoodCloud("Golden dish", Palette.Coin, Art.Picture("effects/sparkle", 16).Pinned(Anchor.TopRight, 5, -4));
    public Node Pickup { get; }
    public Image PickupIcon { get; } = Art.Slot(19);
    public Slider PickupBar { get; } = Bars.Ring(33, Palette.Buy);
    public Node Speech { get; }
    public Label Phrase { get; } = Text.Note().Colored(Palette.Ink);

    /// <summary>A hidden point, with the body above it and a tail that points down at it.</summary>
    public static Node Bubble(string name, Color tailColor, Node body) => Node.Point(name).Hidden().Containing(
        new Panel { Color = tailColor, Radius = 2, Width = 10, Height = 10, Rotation = 45 }.Pinned(Anchor.Bottom, y: -1),
        body.Pinned(Anchor.Bottom, y: -5));

    static CourierFoodCloud FoodCloud(string name, Color color, params IEnumerable<Node> trimmings)
    {
        var icon = Art.Slot(24);
        // The component sits on the bubble's own node, which is how Root reaches it through
        // Food.Node.
        return Bubble(name, color, Surfaces.Disc(30, color).Containing([icon, .. trimmings])).Add(new CourierFoodCloud { FoodIcon = icon });
    }

    /// <summary>
    /// KeepOnScreen is on the card and not on the bubble, so the tail stays over the courier while
    /// the card slides. At a width of 176 the card's middle keeps 176 / 2 + 6 = 94 from either
    /// edge.
    /// </summary>
    static Panel SpeechCard(Label phrase) => new Panel
    {
        Color = Palette.Cream,
        Radius = 14,
        Width = 176,
        Padding = Edges.Symmetric(10, 8),
        BorderColor = Palette.Sand,
        BorderWidth = 1.5f,
    }.Containing(phrase).With(new KeepOnScreen());
}
