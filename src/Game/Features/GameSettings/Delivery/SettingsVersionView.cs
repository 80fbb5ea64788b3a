/*
 * Writes the application's version into its label whenever it is enabled.
 */
namespace Game.Features.GameSettings.Delivery;

public sealed class SettingsVersionView : Component
{
    public required Label VersionText { get; init; }

    protected override void OnEnable() => VersionText.Text = $"Version {Application.Version}";
}
