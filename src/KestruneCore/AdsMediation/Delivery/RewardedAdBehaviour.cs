using KestruneCore.AdsMediation.Domain;
using KestruneCore.AdsMediation.Providers;

namespace KestruneCore.AdsMediation.Delivery;

/// <summary>Owns a placement, keeps an ad loaded, and offers the service's streams filtered to that placement.</summary>
public abstract class RewardedAdBehaviour : Component
{
    const int LongestBackOffExponent = 6;

    readonly HashSet<int> _waitingDelays = [];
    string _placement = "";
    int _retryAttempt;

    public string AndroidAdPlacement { get; init; } = "«Android-ad-placement»";

    /// <summary>Only an iOS build would read it.</summary>
    public string IosAdPlacement { get; init; } = "«iOS-ad-placement»";

    public string Placement => _placement;

    protected static IAdsMediationService Service => AdsMediationProvider.GetAdsMediationService();


    public IObservable<Unit> GetOnAdsSDKInitializeSuccess() => Service.OnAdsSDKInitializeSuccess();

    public IObservable<Unit> GetOnAdsSDKInitializeFail() => Service.OnAdsSDKInitializeFailed();

    public IObservable<AdEvent> GetOnRewardedAdLoadSuccess() => Service.OnRewardedAdLoadSuccessEvent();

    public IObservable<AdErrorEvent> GetOnRewardedAdLoadFail() => Service.OnRewardedAdLoadFailedEvent();

    public IObservable<AdDisplayErrorEvent> GetOnAnyRewardedAdDisplayFail() => Service.OnRewardedAdDisplayFailedEvent();

    public IObservable<AdEvent> GetOnAnyRewardedAdHidden() => Service.OnRewardedAdHiddenEvent();

    public IObservable<AdEvent> GetOnRewardedAdDisplaySuccess() => Service.OnRewardedAdDisplaySuccessEvent().Where(IsOwn);

    public IObservable<AdDisplayErrorEvent> GetOnRewardedAdDisplayFail() => GetOnAnyRewardedAdDisplayFail().Where(error => IsOwn(error.AdEvent));

    public IObservable<AdEvent> GetOnRewardedAdHidden() => GetOnAnyRewardedAdHidden().Where(IsOwn);

    public IObservable<AdEvent> GetOnRewardedAdReceiveReward() => Service.OnRewardedAdReceiveRewardEvent().Where(IsOwn);

    public void OverwriteAdPlacement(string placement) => _placement = placement;

    public void LoadAd() => Service.LoadRewardedAd();

    public void TryShowAd() => Service.ShowRewardedAd(_placement);

    protected void InitializeAds()
    {
        if (_placement == "")
            _placement = AndroidAdPlacement;

        // The start signal replays and a load may be answered at once, so the answers are followed first.
        GetOnRewardedAdLoadSuccess().Subscribe(_ => _retryAttempt = 0).AddTo(this);
        GetOnRewardedAdLoadFail().Subscribe(_ => LoadAdLater()).AddTo(this);
        GetOnAnyRewardedAdDisplayFail().Subscribe(_ => LoadAd()).AddTo(this);
        GetOnAnyRewardedAdHidden().Subscribe(_ => LoadAd()).AddTo(this);
        GetOnAdsSDKInitializeSuccess().Subscribe(_ => LoadAd()).AddTo(this);
    }

    bool IsOwn(AdEvent adEvent) => adEvent.Placement == _placement;

    void LoadAdLater()
    {
        var delay = 1 << Math.Min(LongestBackOffExponent, ++_retryAttempt);

        // One reload of each delay waits at a time: every component hears every failure, so they would multiply with each round.
        if (!_waitingDelays.Add(delay))
            return;

        Node.After(delay, () =>
        {
            _waitingDelays.Remove(delay);
            LoadAd();
        });
    }
}
