/*
 * Lists one restaurant's dishes so that the player can pick its favorite. For each dish, Show
 * joins the dish itself, its upgrade row and its upgrade, and hands all three to a list item,
 * which does the rest.
 */
using KestruneCore.PopupManagement;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.FavoriteDishes.Delivery;

public sealed class FavoriteDishSelectionPopupView : Popup
{
    public required Button CloseButton { get; init; }
    public required Button BgButton { get; init; }
    public required Template<FavoriteDishListItem> FavoriteDishListItemTemplate { get; init; }
    public required Node Container { get; init; }

    public override void Show(PopupParameters popupParameters)
    {
        base.Show(popupParameters);
        CloseButton.OnClick(PopupManager.Hide<FavoriteDishSelectionPopupView>);
        BgButton.OnClick(PopupManager.Hide<FavoriteDishSelectionPopupView>);

        // The popup must be shown with these parameters; the cast throws for another type.
        var restaurant = ((FavoriteDishSelectionPopupParameters)popupParameters).Restaurant;
        var keyData = DishViews.OfRestaurant(restaurant.Id);
        foreach (var dish in restaurant.Dishes)
        {
            var viewData = keyData.DishView(dish.Id);
            // The service knows upgrades by their full key, so the restaurant's prefix goes before
            // the row's own key.
            var upgrade = UpgradesProvider.GetUpgradesService().GetUpgrade(keyData.KeyPrefix + viewData.Key)!;
            FavoriteDishListItemTemplate.Instantiate(Container).Init(dish, viewData, upgrade);
        }
    }
}
