/*
 * Closes the restaurant info popup from its button or from a click outside; both go through
 * ClosePopup, which hides the popup by its type.
 */
using KestruneCore.PopupManagement;

namespace Game.Features.Restaurants.Delivery;

public sealed class RestaurantInfoPopupView : Popup
{
    public required Button CloseButton { get; init; }

    public required Button OutsideClickArea { get; init; }

    public void ClosePopup() => PopupManager.Hide<RestaurantInfoPopupView>();

    protected override void OnCreate()
    {
        CloseButton.OnClick(ClosePopup);
        OutsideClickArea.OnClick(ClosePopup);
    }
}
