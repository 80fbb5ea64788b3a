/*
 * Opens the settings popup through the popup manager when its button is pressed.
 */
using KestruneCore.PopupManagement;

namespace Game.Features.GameSettings.Delivery;

public sealed class OpenGameSettingsButton : Component
{
    public required Button Button { get; init; }

    protected override void OnCreate() => Button.OnClick(() => PopupManager.Show<GameSettingsView>());
}
