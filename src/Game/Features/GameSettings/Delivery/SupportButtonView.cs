using Game.Features.GameSettings.Configuration;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.GameSettings.Delivery;

public sealed class SupportButtonView : Component
{
    const string Subject = "Pendrake Support";

    /// <summary>Long enough to read an address and write it down.</summary>
    const float AddressSeconds = 5;

    public required Button SupportButton { get; init; }

    protected override void OnCreate() => SupportButton.OnClick(WriteToSupport);

    // Without a mail program the press would seem to do nothing, so the player is given the address instead.
    static void WriteToSupport()
    {
        var address = Resources.Load<SupportSettings>().MailAddress;
        if (!Application.OpenLink($"mailto:{address}?subject={Uri.EscapeDataString(Subject)}"))
            ToastProvider.Show($"Write to us at {address}", AddressSeconds);
    }
}
