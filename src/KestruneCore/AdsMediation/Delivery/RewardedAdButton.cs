using KestruneCore.AdsMediation.Domain;
using KestruneCore.ToastNotification.Providers;

namespace KestruneCore.AdsMediation.Delivery;

/// <summary>Grants its placement's reward at the press; no ad is shown. It does nothing until the ad service has started.</summary>
public sealed class RewardedAdButton : RewardedAdBehaviour
{
    readonly SerialDisposable _pressHandler = new();

    public required Button AdButton { get; init; }

    public void ShowAdNotAvailableToast() => ToastProvider.Show("Ad is not available", duration: 1);

    protected override void OnCreate()
    {
        InitializeAds();
        _pressHandler.AddTo(this);
        GetOnAdsSDKInitializeSuccess().Subscribe(_ => _pressHandler.Disposable = AdButton.OnClick(GrantReward)).AddTo(this);
    }

    void GrantReward() => Service.OnRewardedAdReceiveRewardEvent().OnNext(new AdEvent { Placement = Placement });
}
