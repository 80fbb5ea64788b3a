/*
 * Builds the nodes that show the Dish of the Day outside the popups: a strip of three bubbles for
 * the screen's corner and a small disc for a restaurant on the map. The methods only lay out nodes
 * and hand them to components, which fill and switch them later. Parts that depend on the game's
 * state therefore start hidden.
 */
using Game.Features.FavoriteDishes.Delivery;

namespace Game.Features.FavoriteDishes.Templates;

static class FavoriteDishHudTemplates
{
    const int Bubbles = 3;
    const int DishesToReveal = 3;
    const float BubbleSize = 54;

    public static Node Strip()
    {
        // Made into an array at once, because the strip and the HUD component must hold the same
        // bubbles. A lazy query would build a second set when it was read again.
        FavoriteDishBubbleItem[] bubbles = [.. Enumerable.Range(1, Bubbles).Select(Bubble)];
        var strip = new Row(6).Named("Dish strip").Hidden()
            .Containing(bubbles.Select(bubble => bubble.Node))
            .With(new FavoriteDishHUD { FavoriteDishBubbleItems = bubbles });

        // The outer node is not hidden itself; ShowOnDishUnlock sits on it and is given the hidden
        // strip as its target.
        return new Node("Dish of the Day").At(Anchor.TopRight, new(Top: 63, Right: 10))
            .Containing(strip)
            .With(new ShowOnDishUnlock { DishCount = DishesToReveal, TargetToShow = strip });
    }

    /// <summary>For the left corner of a restaurant's roof; the upgrade arrow has the right one.</summary>
    public static Node MapWidget(int restaurantId)
    {
        var dish = Art.Slot(28).Named("Dish");
        // A disc is a plain panel, so it is told explicitly to take presses. It serves the widget
        // as Frame, while the component sits on the outer node.
        var disc = Surfaces.Disc(42, Palette.Coin).Named("Today's dish").Containing(dish)
            .Set(it => (it.BorderColor, it.BorderWidth, it.LipColor, it.LipHeight, it.TakesPresses) = (Palette.White, 3, Palette.Shadow, 3, true))
            .Pinned(Anchor.TopLeft, x: -2).Hovering().Pulsing().Hidden();

        return new Node("Dish widget").Pinned(Anchor.Fill).Containing(disc)
            .With(new FavoriteDishWidget { RestaurantId = restaurantId, DishImage = dish, Frame = disc });
    }

    /// <summary>
    /// Puts three faces into one button, for the component to choose from: empty, collapsed with a
    /// counter, and running.
    /// </summary>
    static FavoriteDishBubbleItem Bubble(int number)
    {
        var (dish, counter) = (Art.Slot(34).Named("Dish"), Text.Heading());
        // The ring is both TimerSlider and FavoriteDishContainer, so hiding that face hides the
        // dish and its time together.
        var running = Bars.Ring(BubbleSize, Palette.Boost).Containing(dish);
        var collapsed = Disc().Named("More").Containing(counter, Art.Icon("cloche", 24).Pinned(Anchor.BottomRight, 3, 3));
        var empty = EmptyFace();
        var button = Buttons.Bare($"Bubble {number}", empty, collapsed, running);

        return button.Add(new FavoriteDishBubbleItem
        {
            Button = button,
            CounterText = counter,
            TimerSlider = running,
            DishImage = dish,
            EmptyContainer = empty,
            CollapsedContainer = collapsed,
            FavoriteDishContainer = running,
        });
    }

    static Node EmptyFace()
    {
        // The pill ends 22 from the right edge and so runs 32 under the disc, which is 54 wide.
        // Its right padding of 39 keeps the words 7 clear of the disc; change the two numbers
        // together.
        var caption = Surfaces.Pill().Set(pill => (pill.Height, pill.Padding) = (25, new Edges(Left: 12, Right: BubbleSize - 15)))
            .At(Anchor.TopRight, new(Top: 2, Right: 22))
            .Containing(Text.LightSmall("Dish of the Day"));

        return new Node("Empty").Containing(caption, Disc().At(Anchor.Right).Containing(Art.Icon("cloche", 36)));
    }

    static Panel Disc() => Surfaces.Disc(BubbleSize, Palette.White)
        .Set(disc => (disc.BorderColor, disc.BorderWidth, disc.LipColor, disc.LipHeight) = (Palette.Boost, 3, Palette.Shadow, 3));
}
