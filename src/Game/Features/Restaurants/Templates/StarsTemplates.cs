/*
 * Builds the star displays: a small row for the map, a wide row with progress and reward for the
 * upgrade popup, and the city counter for the top bar. Both rows get their stars from Sockets,
 * which lays a hidden full star in each empty one. The views receive the star array, so a star is
 * earned on screen by showing its entry.
 */
using Game.Features.Restaurants.Delivery;
using Game.Features.Restaurants.Domain;

namespace Game.Features.Restaurants.Templates;

public static class StarsTemplates
{
    /// <summary>The small row at a restaurant on the map, for a dark surface.</summary>
    public static RestaurantStarsView MapRow(float starSize = 16)
    {
        var (row, stars) = Sockets(starSize, 1);
        // Tints the empty sockets for a dark background. The full stars are their children, not
        // the row's, so they keep their colour.
        foreach (var socket in row.Children.OfType<Image>())
            socket.Color = Palette.Highlight(Palette.Slate);
        var view = new RestaurantStarsView { Stars = stars };
        row.Named("Stars").With(view);
        return view;
    }

    /// <summary>The row of the upgrade popup, as wide as its room. The two buttons cover its parts and are the popup's to handle.</summary>
    public static (RestaurantStarsViewWithCounter View, Button StarsInfo, Button GemsInfo) RowWithCounter()
    {
        var (sockets, stars) = Sockets(32, 2);
        var progress = Text.Tiny().Named("Star progress");
        var bar = Bars.Progress(24, track: Palette.Sand).Containing(progress);
        // An empty node that marks the right end of the bar, where the flying star sets out.
        var barEnd = new Node("Bar end").Sized(24, 24).At(Anchor.Right);
        // Pinned in the outer row, so it takes no room there, and placed last, so it flies over
        // both buttons.
        var flyingStar = Art.Icon("star", 44).Named("Flying star").Pinned(Anchor.Center).Hidden();
        var reward = Text.Heading();
        var starsInfo = Buttons.Area("Stars info").Set(area => area.Layout = Layout.Row(12)).Containing(sockets, bar.Containing(barEnd).Growing());
        var gemsInfo = Buttons.Bare("Gems info", new Row(3).Containing(Art.Icon("gem", 30), reward));
        var view = new RestaurantStarsViewWithCounter
        {
            Stars = stars,
            CurrentProgressSlider = bar,
            CurrentProgressText = progress,
            SliderCurve = Ease.OutQuad,
            FlyingStar = flyingStar,
            FlyingStarStartTransform = barEnd,
            GemsRewardContainer = gemsInfo,
            GemsRewardText = reward,
        };
        // The finished row is not kept in a variable: With attaches the view, and callers reach
        // the row through view.Node.
        new Row(10).Named("Star row").At(Anchor.FillWidth).Containing(starsInfo.Sized(null, 40).Growing(), gemsInfo.Sized(null, 40), flyingStar).With(view);
        return (view, starsInfo, gemsInfo);
    }

    /// <summary>The city's total, beside the currencies in the top bar.</summary>
    public static Node CityCounter()
    {
        // Growing lets the number fill what the star leaves of the fixed width, so the pill keeps
        // its size as the total gets longer.
        var total = Text.Light().Left().Growing();
        var pill = Surfaces.Pill().Sized(92, 40).Containing(Art.Icon("star", 34), total);
        (pill.Layout, pill.Padding) = (Layout.Row(5), new Edges(Left: 5, Right: 8));
        var button = Buttons.Bare("Stars counter", pill);
        return button.With(new StarsCityDisplay { StarsText = total, InfoButton = button });
    }

    static (Node Row, Node[] Stars) Sockets(float size, float gap)
    {
        // Collected into an array at once, because the same nodes go into the row and to the
        // caller. A lazy query would make new icons on each pass, and showing one would change
        // nothing on screen.
        Node[] stars = [.. Enumerable.Range(0, RestaurantStarsService.MaxStarsCount).Select(_ => Art.Icon("star", size).Named("Star").Hidden())];
        // Star i lies in socket i, so showing entry 2 fills the third socket.
        return (new Row(gap).Containing(stars.Select(star => Art.Icon("star-empty", size).Containing(star))), stars);
    }
}
