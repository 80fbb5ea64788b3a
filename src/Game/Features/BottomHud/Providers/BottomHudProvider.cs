/*
 * Carries requests to open a tab from senders such as ShopOpenHUDButton to the BottomHUDView that
 * subscribes.
 */
using Game.Features.BottomHud.Domain;

namespace Game.Features.BottomHud.Providers;

public static class BottomHudProvider
{
    static readonly PerRun<Subject<BottomHudData>> _openHudButtonClick = new(() => new());

    public static Subject<BottomHudData> OpenHudButtonClick => _openHudButtonClick.Value;
}
