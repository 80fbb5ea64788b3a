/*
 * Shows the shop popup while its tab is open, and wraps the tab's metadata in the popup's
 * parameters.
 */
using Game.Features.Shop.Delivery;
using KestruneCore.PopupManagement;

namespace Game.Features.BottomHud.Delivery;

public sealed class ShopBottomHUDButton : GameBottomHUDButton
{
    public override void Open(string? metadata) => PopupManager.Show<ShopPopupView>(new ShopPopupParameters(metadata));

    public override void Close() => PopupManager.Hide<ShopPopupView>();
}
