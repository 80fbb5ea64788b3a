/*
 * Builds the upgrade popup: a star row on top, a scrolling list of upgrades, and the offer tray
 * below. The parts come from StarsTemplates and FreeUpgradeTemplate, and their views and buttons
 * are passed on to RestaurantUpgradePopup.
 */
using Game.Features.Restaurants.Delivery;
using Game.Features.Upgrades.Delivery;
using Game.Features.Upgrades.Templates;

namespace Game.Features.Restaurants.Templates;

static class RestaurantUpgradePopupTemplate
{
    public static Node Build()
    {
        var info = Buttons.Round("Info", "info", Palette.Ink.Faded(0.3f));
        var (stars, starsInfo, gemsInfo) = StarsTemplates.RowWithCounter();
        // Stays empty here; the popup gets it as a container, together with the template for its
        // rows.
        var rows = new Column(10, Align.Start);
        // The animator is handed on because its states bear the popup's own names for showing and
        // hiding the offer.
        var (tray, offer, offerAnimator) = FreeUpgradeTemplate.Build();

        stars.Node.Margin = new Edges(20, 10, 18, 8);
        // The list alone grows, so it takes the height that the stars and the tray leave.
        var dialog = new Dialog { Content = { stars, Bars.ListOn(Palette.Cream, rows).Named("Upgrades").Growing(), tray } };
        dialog.HeaderButtons.Containing(info);
        (dialog.Body.Padding, dialog.Body.Layout) = (0, Layout.Column());

        // This height cuts the sixth row in two, which shows that the list goes on.
        dialog.Card.Sized(508, 830).At(Anchor.Top, new(Top: 114));

        return dialog.With(new RestaurantUpgradePopup
        {
            Dialog = dialog,
            RestaurantTitleText = dialog.Title,
            UpgradeButtonTemplate = new Template<UpgradeButton>(nameof(UpgradeButton), UpgradeRowTemplate.Build),
            UpgradeButtonsContainer = rows,
            OutsideTapArea = dialog.Backdrop,
            ExitButton = dialog.Close,
            AdItemView = offer,
            RestaurantStarsView = stars,
            AdItemViewAnimator = offerAnimator,
            StarsInfoButton = starsInfo,
            GemsInfoButton = gemsInfo,
            InfoButton = info,
        });
    }
}
