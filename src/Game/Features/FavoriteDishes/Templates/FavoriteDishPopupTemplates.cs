/*
 * Builds the two popups of the Dish of the Day: the list of restaurants and the choice of a dish
 * for one of them. Both start from ListDialog, which returns the dialog and the empty column for
 * its rows. The view components receive that column as Container, together with a template that
 * builds a single row. Rows carry placeholders and hidden buttons, which their own list item
 * components fill and show.
 */
using Game.Features.FavoriteDishes.Delivery;

namespace Game.Features.FavoriteDishes.Templates;

static class FavoriteDishPopupTemplates
{
    /// <summary>
    /// One width for buttons that replace each other, so that a row keeps its layout when they
    /// change.
    /// </summary>
    const float ButtonWidth = 112;

    /// <summary>Cuts the sixth restaurant in two, which shows that the list goes on.</summary>
    const float TallestList = 648;

    public static Node Restaurants()
    {
        var (dialog, rows) = ListDialog("Dish of the Day", width: 508);
        var info = Buttons.Round("Info", "info", Palette.Ink.Faded(0.3f));
        dialog.HeaderButtons.Containing(info);

        // Close button and backdrop are passed separately, so the view can treat a press on either
        // as a wish to close.
        return dialog.With(new FavoriteDishPopupView
        {
            CloseButton = dialog.Close,
            BgButton = dialog.Backdrop,
            InfoButton = info,
            Container = rows,
            FavoriteRestaurantListItemTemplate = new(nameof(FavoriteRestaurantListItem), RestaurantRow),
        });
    }

    public static Node Selection()
    {
        var (dialog, rows) = ListDialog("Choose a dish", width: 468);

        return dialog.With(new FavoriteDishSelectionPopupView
        {
            CloseButton = dialog.Close,
            BgButton = dialog.Backdrop,
            Container = rows,
            FavoriteDishListItemTemplate = new(nameof(FavoriteDishListItem), DishRow),
        });
    }

    /// <summary>
    /// The rows column is returned as well, since it lies deep inside the dialog and the view needs
    /// it to add items. Restaurant cards of 106 with gaps of 10 take 580 for five rows, which
    /// leaves 68 of the sixth within TallestList. Dish cards of 86 take 576 for six, which leaves
    /// 72 of the seventh. A change of card height or gap moves these cuts.
    /// </summary>
    static (Dialog Dialog, Node Rows) ListDialog(string title, float width)
    {
        var rows = new Column(10, Align.Start);
        var dialog = new Dialog(title)
        {
            HeaderColor = Palette.Boost,
            Icon = Resources.Sprite("icons/cloche"),
            Content = { Bars.ListOn(Palette.Cream, rows).Set(list => list.MaxHeight = TallestList) },
        };
        (dialog.Card.Width, dialog.Body.Padding) = (width, Edges.Symmetric(0, 14));
        return (dialog, rows);
    }

    /// <summary>
    /// Builds a fresh set of nodes on each call, so that no two rows share a label or a button.
    /// </summary>
    static Node RestaurantRow()
    {
        var dish = Art.Icon("cloche", 62).Named("Dish");
        // The badge lies inside the select button together with the dish, so a press on it counts
        // as a press on the tile.
        var badge = new Panel { Color = Palette.Buy, Radius = 12, BorderColor = Palette.White, BorderWidth = 2, Layout = Layout.Row(3) }
            .Containing(Art.Icon("pencil", 12), Text.OnButtonTiny("Choose")).Sized(82, 24).Pinned(Anchor.Bottom, y: 8);
        var select = Buttons.Bare("Choose", Surfaces.Tile(82).Containing(dish, badge));

        var (name, description) = (Text.Heading().Left(), Text.Note().Named("Description").Left());
        var timer = Text.Strong().Named("Timer");
        var (start, stop) = (Buttons.Labelled("Start", Faces.Buy), Buttons.Labelled("Stop", Faces.Refuse));
        // Has the same caption as the real start button but the unavailable face, and its own name
        // to tell the two apart in the tree.
        var empty = Buttons.Labelled("Start", Faces.Unavailable).Named("No dish");

        // The row gives it its restaurant's placement.
        var skip = RewardButtons.Wire(
            Buttons.Chunky("Free", Faces.Free, new Column(-4).Containing(Text.OnButton("Free"), Text.OnButtonTiny("Skip the wait"))), placement: "");
        // The four buttons share one place and all start hidden. The list item has to show one, or
        // the row offers no action.
        var action = new Column(4).Containing(new Row(4).Containing(Art.Icon("clock", 18), timer), OneOf(start, stop, skip.Node, empty));

        return Card(106, select, new Column(1).Growing().Containing(name, description), action).With(new FavoriteRestaurantListItem
        {
            RestaurantName = name,
            SelectButton = select,
            StartButton = start,
            StopButton = stop,
            AdButton = skip,
            EmptyButton = empty,
            DishSprite = dish,
            TimerText = timer,
            DescriptionText = description,
            SelectBadge = badge,
        });
    }

    /// <summary>
    /// Shows one dish with its income and preparation time. Both buttons start hidden, and the list
    /// item picks the one that fits.
    /// </summary>
    static Node DishRow()
    {
        // An empty slot, unlike the cloche in a restaurant's row: a row here always stands for a
        // particular dish, whose picture the list item sets.
        var (dish, name) = (Art.Slot(54), Text.Heading().Left());
        var (income, time) = (Text.Strong().Named("Income"), Text.Caption().Named("Time"));
        var figures = new Row(4).At(Anchor.Left).Containing(Art.Icon("coin", 18), income, Art.Icon("clock", 16).At(Anchor.Center, new(Left: 8)), time);
        var (select, locked) = (Buttons.Labelled("Select", Faces.Buy), Buttons.Chunky("Locked", Faces.Unavailable, Art.Icon("lock", 26)));

        return Card(86, Surfaces.Tile(66).Containing(dish), new Column(4).Growing().Containing(name, figures), OneOf(select, locked))
            .With(new FavoriteDishListItem
            {
                DishName = name,
                PreparationTimeText = time,
                IncomeText = income,
                DishSprite = dish,
                SelectButton = select,
                DisableButton = locked,
            });
    }

    /// <summary>
    /// The parts stand side by side in the order given. A growing column in the middle takes the
    /// spare width and pushes the action to the right edge.
    /// </summary>
    static Panel Card(float height, params IEnumerable<Node> parts) =>
        Surfaces.Card().Set(card => (card.Layout, card.Height) = (Layout.Row(12), height)).Containing(parts);

    /// <summary>Buttons that take turns in one place.</summary>
    static Node OneOf(params IEnumerable<Node> buttons) => new Node("Action").Containing(buttons.Select(button => button.Sized(ButtonWidth, 54).Hidden()));
}
