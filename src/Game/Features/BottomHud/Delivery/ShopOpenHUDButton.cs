using Game.Features.BottomHud.Domain;
using Game.Features.BottomHud.Providers;

namespace Game.Features.BottomHud.Delivery;

/// <summary>Opens the shop's tab at the section of a currency.</summary>
public sealed class ShopOpenHUDButton : Component
{
    public required Button Button { get; init; }
    public string CurrencyMetadata { get; init; } = "Coins";

    protected override void OnCreate() => Button.OnClick(() => BottomHudProvider.OpenHudButtonClick.OnNext(new(HudKey.Shop, CurrencyMetadata)));
}
