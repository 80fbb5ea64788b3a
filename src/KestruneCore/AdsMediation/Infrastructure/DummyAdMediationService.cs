/*
 * Fulfils the ads contract without an ad network. The commands end in one shared warning, and the
 * stream getters hand out subjects that nothing here publishes to.
 */
using System.Runtime.CompilerServices;
using KestruneCore.AdsMediation.Domain;

namespace KestruneCore.AdsMediation.Infrastructure;

/// <summary>Stands in until a service is registered. It only logs, and its streams lead nowhere.</summary>
public sealed class DummyAdMediationService : IAdsMediationService
{
    public void InitializeService(string key, string adUnitId) => Warn();

    public void LoadRewardedAd() => Warn();

    public void ShowRewardedAd(string placement) => Warn();

    /// <summary>
    /// True lets a caller that checks readiness go on to ShowRewardedAd, where the warning appears.
    /// No reward event follows.
    /// </summary>
    public bool IsRewardedAdReadyToShow() => true;

    /// <summary>
    /// Builds a new subject on each call, as do the getters below, so two callers do not share a
    /// stream.
    /// </summary>
    public ISubject<Unit> OnAdsSDKInitializeSuccess() => new Subject<Unit>();

    public ISubject<Unit> OnAdsSDKInitializeFailed() => new Subject<Unit>();

    public ISubject<AdEvent> OnRewardedAdLoadSuccessEvent() => new Subject<AdEvent>();

    public ISubject<AdErrorEvent> OnRewardedAdLoadFailedEvent() => new Subject<AdErrorEvent>();

    public ISubject<AdEvent> OnRewardedAdDisplaySuccessEvent() => new Subject<AdEvent>();

    public ISubject<AdDisplayErrorEvent> OnRewardedAdDisplayFailedEvent() => new Subject<AdDisplayErrorEvent>();

    public ISubject<AdEvent> OnRewardedAdClickedEvent() => new Subject<AdEvent>();

    public ISubject<AdEvent> OnRewardedAdRevenuePaidEvent() => new Subject<AdEvent>();

    public ISubject<AdEvent> OnRewardedAdHiddenEvent() => new Subject<AdEvent>();

    public ISubject<AdEvent> OnRewardedAdReceiveRewardEvent() => new Subject<AdEvent>();

    /// <summary>
    /// The compiler fills in the caller's name: LoadRewardedAd logs "LoadRewardedAd: Using
    /// DummyAdMediationService".
    /// </summary>
    static void Warn([CallerMemberName] string operation = "") => Log.Warning($"{operation}: Using DummyAdMediationService");
}
