using KestruneCore.ToastNotification.Providers;

namespace Game.Features.BottomHud.Delivery;

/// <summary>Stands in for a tab that has no content yet.</summary>
public sealed class ComingSoonBottomHUDButton : Component
{
    public required Button Button { get; init; }

    public void ShowComingSoonToast() => ToastProvider.Show("Coming Soon", duration: 5);

    protected override void OnCreate() => Button.OnClick(ShowComingSoonToast);
}
