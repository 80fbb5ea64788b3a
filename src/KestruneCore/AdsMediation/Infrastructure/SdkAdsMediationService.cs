/*
 * Drives rewarded ads on an ad network and republishes its callbacks as the contract's event
 * types. InitializeService starts the network, and its answer arrives in OnSdkInitializedEvent,
 * which binds the ad callbacks only on success. From then on each callback is converted by a
 * ToEvent overload and pushed into its subject. Subclasses can change the showing, the binding and
 * the conversion.
 */
using Engine.Outside;
using KestruneCore.AdsMediation.Domain;

namespace KestruneCore.AdsMediation.Infrastructure;

/// <summary>Turns the ad network's callbacks into streams.</summary>
public class SdkAdsMediationService(IAdNetwork network) : IAdsMediationService
{
    /// <summary>
    /// Replayed because the network may answer before anyone has asked for the stream.
    /// </summary>
    readonly ReplaySubject<Unit> _onAdsSDKInitializedSuccess = new();
    readonly ReplaySubject<Unit> _onAdsSDKInitializedFailed = new();
    /// <summary>
    /// The ad event subjects do not replay: a subscriber that comes after an event misses it, so
    /// subscribe before loading.
    /// </summary>
    readonly Subject<AdEvent> _onRewardedAdLoadSuccessEvent = new();
    readonly Subject<AdErrorEvent> _onRewardedAdLoadFailedEvent = new();
    readonly Subject<AdEvent> _onRewardedAdDisplaySuccessEvent = new();
    readonly Subject<AdEvent> _onRewardedAdClickedEvent = new();
    readonly Subject<AdEvent> _onRewardedAdRevenuePaidEvent = new();
    readonly Subject<AdEvent> _onRewardedAdHiddenEvent = new();
    readonly Subject<AdDisplayErrorEvent> _onRewardedAdDisplayFailedEvent = new();
    readonly Subject<AdEvent> _onRewardedAdReceiveRewardEvent = new();
    /// <summary>
    /// Set by InitializeService, which therefore has to run before loading, showing or asking for
    /// readiness.
    /// </summary>
    string _adUnitId = "";

    protected IAdNetwork Network => network;

    public void InitializeService(string key, string adUnitId)
    {
        _adUnitId = adUnitId;
        // Subscribed before Start, so that an answer given during that call is not missed.
        network.StartFinished += OnSdkInitializedEvent;
        network.Key = key;
        network.Start();
    }

    public void LoadRewardedAd() => network.Load(_adUnitId);

    /// <summary>
    /// Names the placement within the one ad unit. An override may treat the placement as the ad
    /// unit itself.
    /// </summary>
    public virtual void ShowRewardedAd(string placement) => network.Show(_adUnitId, placement);

    public bool IsRewardedAdReadyToShow() => network.IsReady(_adUnitId);

    public ISubject<Unit> OnAdsSDKInitializeSuccess() => _onAdsSDKInitializedSuccess;

    public ISubject<Unit> OnAdsSDKInitializeFailed() => _onAdsSDKInitializedFailed;

    public ISubject<AdEvent> OnRewardedAdLoadSuccessEvent() => _onRewardedAdLoadSuccessEvent;

    public ISubject<AdErrorEvent> OnRewardedAdLoadFailedEvent() => _onRewardedAdLoadFailedEvent;

    public ISubject<AdEvent> OnRewardedAdDisplaySuccessEvent() => _onRewardedAdDisplaySuccessEvent;

    public ISubject<AdDisplayErrorEvent> OnRewardedAdDisplayFailedEvent() => _onRewardedAdDisplayFailedEvent;

    public ISubject<AdEvent> OnRewardedAdClickedEvent() => _onRewardedAdClickedEvent;

    public ISubject<AdEvent> OnRewardedAdRevenuePaidEvent() => _onRewardedAdRevenuePaidEvent;

    public ISubject<AdEvent> OnRewardedAdHiddenEvent() => _onRewardedAdHiddenEvent;

    public ISubject<AdEvent> OnRewardedAdReceiveRewardEvent() => _onRewardedAdReceiveRewardEvent;

    /// <summary>
    /// Runs after a successful start. An override should call the base, or the streams stay silent.
    /// </summary>
    protected virtual void BindCallbacks()
    {
        network.Loaded += ad => _onRewardedAdLoadSuccessEvent.OnNext(ToEvent(ad));
        network.LoadFailed += failure => _onRewardedAdLoadFailedEvent.OnNext(ToEvent(failure));
        network.Displayed += ad => _onRewardedAdDisplaySuccessEvent.OnNext(ToEvent(ad));
        network.Clicked += ad => _onRewardedAdClickedEvent.OnNext(ToEvent(ad));
        // Both halves of the callback are converted, so the event tells which ad failed as well as
        // why.
        network.DisplayFailed += (ad, failure) => _onRewardedAdDisplayFailedEvent.OnNext(new(ToEvent(ad), ToEvent(failure)));
        network.RevenuePaid += ad => _onRewardedAdRevenuePaidEvent.OnNext(ToEvent(ad));
        network.RewardEarned += ad => _onRewardedAdReceiveRewardEvent.OnNext(ToEvent(ad));
        network.Hidden += ad => _onRewardedAdHiddenEvent.OnNext(ToEvent(ad));
    }

    /// <summary>
    /// Virtual, and used by every callback that carries an advert, so one override changes the
    /// events on all those streams.
    /// </summary>
    protected virtual AdEvent ToEvent(Advert ad) => new(ad.AdUnitId, ad.Network, ad.NetworkPlacement, ad.Placement, ad.Revenue);

    static AdErrorEvent ToEvent(AdFailure failure) =>
        new(failure.AdUnitId, failure.Code, failure.Message, failure.NetworkCode, failure.NetworkMessage, failure.Details);

    void OnSdkInitializedEvent(bool succeeded)
    {
        // Bound before success is announced, so a subscriber that loads an ad at once still gets
        // its events.
        if (succeeded)
            BindCallbacks();
        (succeeded ? _onAdsSDKInitializedSuccess : _onAdsSDKInitializedFailed).OnNext(Unit.Default);
        // One start gives one answer. Staying subscribed would bind the callbacks again on a later
        // success and publish each event twice.
        network.StartFinished -= OnSdkInitializedEvent;
    }
}
