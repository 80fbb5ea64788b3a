/*
 * Closes the settings popup from either its close button or a press on the background, both
 * through the popup manager.
 */
using KestruneCore.PopupManagement;

namespace Game.Features.GameSettings.Delivery;

public sealed class GameSettingsView : Popup
{
    public required Button CloseButton { get; init; }
    public required Button BackgroundButton { get; init; }

    protected override void OnCreate()
    {
        CloseButton.OnClick(PopupManager.Hide<GameSettingsView>);
        BackgroundButton.OnClick(PopupManager.Hide<GameSettingsView>);
    }
}
