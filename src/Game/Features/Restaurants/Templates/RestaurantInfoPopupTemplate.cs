/*
 * Builds the help dialog of the restaurant popup from five fixed topics, each a card made by Topic
 * with a picture, a heading and an explanation. The attached view gets the close button and the
 * backdrop, so that either can dismiss the dialog.
 */
using Game.Features.Restaurants.Delivery;

namespace Game.Features.Restaurants.Templates;

static class RestaurantInfoPopupTemplate
{
    public static Node Build()
    {
        // The texts state rules of the game, such as one dish per courier, so a change to those
        // rules has to be repeated here.
        var dialog = new Dialog("How it works")
        {
            Icon = Resources.Sprite("icons/cloche"),
            Content =
            {
                Topic("vehicles/crew", "Couriers", "Each carries one dish at a time. A bigger crew brings in bigger orders."),
                Topic("vehicles/stage-3", "Speed", "Faster couriers are back sooner for the next dish."),
                Topic("dishes/classic-burger", "Dishes", "Unlock new dishes, and level them up to earn more for every portion."),
                Topic("icons/bolt", "Milestones", "Fill a row's bar for a treat: a dish doubles its income, couriers get a new ride."),
                Topic("icons/star", "Stars", "Every level counts towards the next star. Stars pay gems and open new areas."),
            },
        };

        return dialog.With(new RestaurantInfoPopupView { CloseButton = dialog.Close, OutsideClickArea = dialog.Backdrop });
    }

    /// <summary>
    /// The fixed tile keeps the text of the cards aligned whatever the picture, and the growing
    /// column takes the remaining width.
    /// </summary>
    static Node Topic(string picture, string heading, string explanation) => Surfaces.Card().Set(card => card.Layout = Layout.Row(12)).Containing(
        Surfaces.Tile(68).Containing(Art.Picture(picture, 52)),
        new Column(0).Growing().Containing(Text.Heading(heading).Left(), Text.Note(explanation).Left()));
}
