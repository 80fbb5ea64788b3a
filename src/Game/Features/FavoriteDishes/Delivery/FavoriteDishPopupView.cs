/*
 * Shows the popup that lists the player's restaurants, each with a row for managing its favorite
 * dish. Show wires the buttons and creates the rows, and from then on each row follows the service
 * and handles its own presses.
 */
using Game.Features.InfoPopup.Delivery;
using Game.Features.Restaurants.Providers;
using KestruneCore.PopupManagement;

namespace Game.Features.FavoriteDishes.Delivery;

public sealed class FavoriteDishPopupView : Popup
{
    public required Button CloseButton { get; init; }
    public required Button BgButton { get; init; }
    public required Button InfoButton { get; init; }
    public required Node Container { get; init; }
    public required Template<FavoriteRestaurantListItem> FavoriteRestaurantListItemTemplate { get; init; }

    public override void Show()
    {
        base.Show();
        CloseButton.OnClick(PopupManager.Hide<FavoriteDishPopupView>);
        BgButton.OnClick(PopupManager.Hide<FavoriteDishPopupView>);
        InfoButton.OnClick(ShowInfoPopup);
        // Locked restaurants get no row. Init must follow creation, as it gives the row its
        // restaurant's data and its button handlers.
        foreach (var restaurant in RestaurantsProvider.RestaurantService.GetUnlockedRestaurants())
            FavoriteRestaurantListItemTemplate.Instantiate(Container).Init(restaurant);
    }

    public void ShowInfoPopup() => PopupManager.Show<InfoPopupView>(new InfoPopupParameters(
        "Dish of the Day",
        "Dish of the Day will be ordered more frequently by customers, increasing demand and potential profits."));
}
