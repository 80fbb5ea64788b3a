using Game.Features.Ads.Domain;
using Game.Features.Ads.Infrastructure;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.SessionTracker.Providers;

namespace Game.Features.Ads.Delivery;

/// <summary>A reward button that comes up from time to time and stays for a while. A subclass supplies the reward.</summary>
public abstract class InstantRewardAd : Component, IFrameListener
{
    const int RetryShowInterval = 10;

    bool _showingAd;
    float _timeToRedeem;

    public required Slider TimeToRedeemSlider { get; init; }
    public required RewardedAdButton RewardedAdButton { get; init; }
    public required InstantRewardAdConfig InstantRewardAdConfig { get; init; }
    public required bool AppearsAnimated { get; init; }
    public required Animator Animator { get; init; }

    public void OnFrame()
    {
        if (!_showingAd)
            return;

        TimeToRedeemSlider.Value = _timeToRedeem -= Clock.DeltaTime;
        if (_timeToRedeem <= 0)
            HideForCooldown();
    }

    public int GetDelay() =>
        SessionTrackerProvider.GetSessionTrackerService().IsFirstSession() ? InstantRewardAdConfig.FirstSessionDelay : InstantRewardAdConfig.StartUpDelay;

    /// <summary>Does not cancel a show that is already waiting.</summary>
    public void DelayShowButton(int delay) => Node.After(delay, ShowButton);

    /// <summary>A show while the offer is up restarts its time, but not the button's coming up.</summary>
    public void ShowButton()
    {
        var wasShowing = _showingAd;
        SetOffered(true);
        _timeToRedeem = InstantRewardAdConfig.AvailableDuration;
        if (!wasShowing)
            Animator.Play(AppearsAnimated ? "ShowButton" : "ShowInstantlyButton");
        FillButtonData();
    }

    public void HideButton()
    {
        SetOffered(false);
        Animator.Play(AppearsAnimated ? "HideButton" : "HideInstantlyButton");
    }

    public void OnAdReceiveReward()
    {
        AddReward();
        HideForCooldown();
    }

    public void HideAndTryShowDelayed(int retryShowInterval)
    {
        HideButton();
        DelayShowButton(retryShowInterval);
    }

    public void OnAdShowFailed() => HideAndTryShowDelayed(RetryShowInterval);

    public void OnAdLoadFailed() => HideAndTryShowDelayed(RetryShowInterval);

    public void OnAdsInitializeFail() => HideButton();

    public void OnAdShowStart() => HideButton();

    protected abstract void AddReward();

    /// <summary>Works out and shows the next reward, each time the button comes up.</summary>
    protected abstract void FillButtonData();

    protected abstract GameAdType GetAdType();

    protected override void OnCreate()
    {
        Animator.Play("HideInstantlyButton");

        RewardedAdButton.GetOnRewardedAdReceiveReward().Subscribe(_ => OnAdReceiveReward()).AddTo(this);
        RewardedAdButton.GetOnRewardedAdHidden().Subscribe(_ => HideForCooldown()).AddTo(this);
        RewardedAdButton.GetOnRewardedAdDisplaySuccess().Subscribe(_ => OnAdShowStart()).AddTo(this);
        RewardedAdButton.GetOnRewardedAdDisplayFail().Subscribe(_ => OnAdShowFailed()).AddTo(this);
        RewardedAdButton.GetOnRewardedAdLoadFail().Subscribe(_ => OnAdLoadFailed()).AddTo(this);
        RewardedAdButton.GetOnAdsSDKInitializeFail().Subscribe(_ => OnAdsInitializeFail()).AddTo(this);

        TimeToRedeemSlider.Value = TimeToRedeemSlider.MaxValue = InstantRewardAdConfig.AvailableDuration;
        DelayShowButton(GetDelay());
    }

    void HideForCooldown() => HideAndTryShowDelayed(InstantRewardAdConfig.CooldownDuration);

    // The button is still on screen while it hides, and must not grant again.
    void SetOffered(bool isOffered) => RewardedAdButton.AdButton.Interactive = _showingAd = isOffered;
}
