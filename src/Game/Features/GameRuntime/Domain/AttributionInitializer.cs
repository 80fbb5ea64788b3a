/*
 * Forwards the revenue of rewarded ads to attribution. Initialize only waits for the ads SDK to
 * report success; that event then subscribes to the paid events, and each one becomes a report.
 */
using Engine.Outside;
using KestruneCore.AdsMediation.Domain;
using KestruneCore.AdsMediation.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class AttributionInitializer : GameInitializer
{
    /// <summary>
    /// Holds both the success subscription and the revenue subscription made from it.
    /// </summary>
    readonly CompositeDisposable _disposable = [];

    public override void Initialize() =>
        AdsMediationProvider.GetAdsMediationService().OnAdsSDKInitializeSuccess().Subscribe(_ => AdsSDKInitializeSuccess()).AddTo(_disposable);

    static void SendAdRevenueAttribution(AdEvent adEvent) => StandIns.Attribution.ReportAdRevenue(
        new AdRevenueReport(AdPlatform: adEvent.AdUnitId, Currency: "USD", adEvent.Revenue, adEvent.AdUnitId, PlacementName: adEvent.Placement));

    void AdsSDKInitializeSuccess() =>
        AdsMediationProvider.GetAdsMediationService().OnRewardedAdRevenuePaidEvent().Subscribe(SendAdRevenueAttribution).AddTo(_disposable);
}
