/*
 * Builds the dialogs that offer a building or a restaurant for unlocking. Both public methods
 * create a Dialog and pass it to Dress, which fills the body with the shared controls and attaches
 * the popup component that drives them.
 */
using Game.Features.Buildings.Delivery;
using Game.Features.Cities.Delivery;
using Game.Features.Restaurants.Delivery;

namespace Game.Features.Cities.Templates;

static class UnlockPopupTemplate
{
    public static Node ForBuilding()
    {
        var dialog = new Dialog { Icon = Resources.Sprite("icons/house") };
        // A building adds no details of its own, and its popup also gets the dialog's body as
        // UnlockView.
        return Dress(dialog, [], parts => new BuildingPopup { Parts = parts, UnlockView = dialog.Body });
    }

    public static Node ForRestaurant()
    {
        // The same five images go into the row and to the popup, so what the popup sets on Menu
        // appears in the tiles.
        Image[] menu = [.. Enumerable.Range(0, 5).Select(_ => Art.Slot(48))];
        var row = new Row(10).Named("Menu").Containing(menu.Select(dish => Surfaces.Tile(62).Containing(dish)));
        var dialog = new Dialog();
        return Dress(dialog, [row], parts => new RestaurantUnlockPopup { Parts = parts, Dialog = dialog, Menu = menu });
    }

    /// <summary>
    /// The popup comes as a function because its parts exist only once Dress has made them.
    /// </summary>
    static Node Dress(Dialog dialog, Node[] details, Func<UnlockPopupParts, UnlockPopup> popup)
    {
        var picture = new Image { Name = "Picture", Height = 190 };
        var description = Text.Body().Named("Description").Sized(300, null);
        var price = Text.Light().Named("Price");
        var unlock = Buttons.Chunky("Unlock", Faces.Buy, Text.OnButton("Unlock"), Art.Icon("coin", 28).At(Anchor.Center, new(Left: 6)), price).Sized(280, 62);
        var showcase = new Panel { Color = Palette.Highlight(Palette.Grass), Radius = 20, Height = 230, Anchor = Anchor.FillWidth, ClipsChildren = true }
            .Containing(Art.Picture("effects/rays", 300).Pinned(Anchor.Center).Set(rays => rays.Opacity = 0.55f), picture);
        // This is the order in the body: details such as the menu sit between the showcase and the
        // description.
        dialog.Body.Containing([showcase, .. details, description, unlock]);

        return dialog.With(popup(new UnlockPopupParts
        {
            TitleText = dialog.Title,
            DescriptionText = description,
            PriceText = price,
            UnlockButton = unlock,
            OutsideTapArea = dialog.Backdrop,
            ClosePopupButton = dialog.Close,
            ActiveUnlockButtonTextColor = Palette.White,
            InactiveUnlockButtonTextColor = Palette.Alarm,
            ActiveUnlockButtonSprite = Faces.Buy,
            InactiveUnlockButtonSprite = Faces.Unavailable,
            Picture = picture,
        }));
    }
}
