/*
 * Starts analytics collection and sets the ad network's privacy flags once the player has
 * consented. Initialize reads the stored answer, shows the popup if there is none, then
 * initializes the collector and calls Consent.
 */
using Engine.Outside;
using KestruneCore.Analytics.Delivery;
using KestruneCore.Analytics.Infrastructure;
using KestruneCore.PopupManagement;

namespace KestruneCore.Analytics.Domain;

public sealed class AnalyticsService(IAnalyticsCollector collector, IAdNetwork adNetwork)
{
    public const string AnalyticsConsent = "AnalyticsConsent";

    /// <summary>
    /// Settled by the popup's accept button, which releases the waiting Initialize.
    /// </summary>
    readonly TaskCompletionSource<bool> _consentCompletionSource = new();

    /// <summary>Completes once consent is settled, which on a first launch waits for the player.</summary>
    public async Task Initialize()
    {
        switch (Preferences.FindLong(AnalyticsConsent))
        {
            case null:
                Log.Info($"{LogType.Analytics} Analytics consent not given.");
                PopupManager.Show<AnalyticsConsentView>(new AnalyticsConsentPopupParameters(_consentCompletionSource));
                await _consentCompletionSource.Task;
                break;
            case 1:
                Log.Info($"{LogType.Analytics} Analytics consent already given.");
                break;
            // A stored value other than 1, such as 0, ends here: no popup, no collector.
            default:
                return;
        }

        await collector.InitializeAsync();
        // Runs on later launches too, since collecting and the privacy flags have to be set up
        // each time.
        Consent();
    }

    public void Consent()
    {
        Log.Info($"{LogType.Analytics} Analytics consent given.");
        // Stored so that the next launch takes the case for 1 and skips the popup.
        Preferences.SetInt(AnalyticsConsent, 1);
        collector.StartCollecting();
        adNetwork.Privacy = new AdPrivacy(HasConsent: true, IsAgeRestricted: false, DoNotSell: false);
    }
}
