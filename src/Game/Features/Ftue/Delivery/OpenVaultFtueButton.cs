/*
 * Sends the click that the vault's tab in the bottom bar stands for, then moves on.
 */
using Game.Features.BottomHud.Domain;
using Game.Features.BottomHud.Providers;

namespace Game.Features.Ftue.Delivery;

public sealed class OpenVaultFtueButton : FtueButton
{
    protected override void Act() => BottomHudProvider.OpenHudButtonClick.OnNext(new(HudKey.Vault, null));
}
