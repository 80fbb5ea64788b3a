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

    // The address shows after every press: a desktop's opener can report success and still start no mail program.
    static void WriteToSupport()
    {
        var address = Resources.Load<SupportSettings>().MailAddress;
        Application.OpenLink($"mailto:{address}?subject={Uri.EscapeDataString(Subject)}");
        ToastProvider.Show($"Write to us at {address}", AddressSeconds);
    }
}
