/*
 * Shows the vault popup while its tab is open; the metadata is not used.
 */
using Game.Features.Vault.Delivery;
using KestruneCore.PopupManagement;

namespace Game.Features.BottomHud.Delivery;

public sealed class VaultBottomHUDButton : GameBottomHUDButton
{
    public override void Open(string? metadata) => PopupManager.Show<VaultPopupView>();

    public override void Close() => PopupManager.Hide<VaultPopupView>();
}
