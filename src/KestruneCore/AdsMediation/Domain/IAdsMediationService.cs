/*
 * Contract for playing rewarded ads and following what becomes of them. Callers subscribe to the
 * streams, initialize with a key and an ad unit, then load and show. The commands return nothing,
 * so their outcome arrives only through the streams.
 */
namespace KestruneCore.AdsMediation.Domain;

public interface IAdsMediationService
{
    void InitializeService(string key, string adUnitId);

    void LoadRewardedAd();

    void ShowRewardedAd(string placement);

    bool IsRewardedAdReadyToShow();

    /// <summary>Replays for a late subscriber, as does the failure.</summary>
    ISubject<Unit> OnAdsSDKInitializeSuccess();

    ISubject<Unit> OnAdsSDKInitializeFailed();

    ISubject<AdEvent> OnRewardedAdLoadSuccessEvent();

    ISubject<AdErrorEvent> OnRewardedAdLoadFailedEvent();

    ISubject<AdEvent> OnRewardedAdDisplaySuccessEvent();

    ISubject<AdDisplayErrorEvent> OnRewardedAdDisplayFailedEvent();

    ISubject<AdEvent> OnRewardedAdClickedEvent();

    ISubject<AdEvent> OnRewardedAdRevenuePaidEvent();

    ISubject<AdEvent> OnRewardedAdHiddenEvent();

    /// <summary>A reward is due for the event's placement.</summary>
    ISubject<AdEvent> OnRewardedAdReceiveRewardEvent();
}
