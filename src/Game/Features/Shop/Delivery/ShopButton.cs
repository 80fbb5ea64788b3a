using KestruneCore.PopupManagement;

namespace Game.Features.Shop.Delivery;

/// <summary>Opens the shop apart from the bottom bar, whose tab then cannot close it.</summary>
public sealed class ShopButton : Component
{
    public required Button Button { get; init; }

    protected override void OnCreate() => Button.OnClick(() => PopupManager.Show<ShopPopupView>());
}
