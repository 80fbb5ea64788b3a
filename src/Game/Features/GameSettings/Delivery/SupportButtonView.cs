using Game.Features.GameSettings.Configuration;

namespace Game.Features.GameSettings.Delivery;

public sealed class SupportButtonView : Component
{
    const string Subject = "Pendrake Support";

    public required Button SupportButton { get; init; }

    protected override void OnCreate() => SupportButton.OnClick(() =>
        Application.OpenLink($"mailto:{Resources.Load<SupportSettings>().MailAddress}?subject={Uri.EscapeDataString(Subject)}"));
}
