/*
 * Gives gems for watching a rewarded ad, within the limits kept by AdsLimitationService. Redraw
 * picks between two faces: the ad button with the views left, or a countdown while the ad is on
 * cooldown. A watched ad grants the gems, is counted and leads to a Redraw, and so does the expiry
 * of the cooldown.
 */
using Game.Features.Ads.Domain;
using Game.Features.Ads.Providers;
using Game.Features.Shop.Providers;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.Shop.Delivery;

public sealed class FreeGemsByAdView : Component
{
    const string FreeGemsKey = nameof(GameAdType.FreeGems);

    /// <summary>
    /// Holds the countdown alone, which is dropped and restarted by redraws. The other
    /// subscriptions are tied to the component itself.
    /// </summary>
    readonly CompositeDisposable _disposable = [];
    AdsLimitationService _adsLimitationService = null!;
    double _freeGemsAmount;

    public required Label FreeGemsAmountText { get; init; }
    public required Node WatchAdContainer { get; init; }
    public required RewardedAdButton RewardedAdButton { get; init; }
    public required Label WatchAdText { get; init; }
    public required Node AdOnCooldownContainer { get; init; }
    public required Button AdOnCooldownButton { get; init; }
    public required Label AdOnCooldownText { get; init; }

    public void Redraw()
    {
        // Stops a running countdown first, since the ad face has no use for one.
        _disposable.Clear();
        var isOnCooldown = _adsLimitationService.IsAdOnCooldown(FreeGemsKey);
        (WatchAdContainer.Active, AdOnCooldownContainer.Active) = (!isOnCooldown, isOnCooldown);
        if (isOnCooldown)
        {
            StartTimer();
            return;
        }

        var limit = _adsLimitationService.GetAdLimit(FreeGemsKey);
        // Shows the views left, not those used: a limit of 5 with 2 watched reads "3/5".
        WatchAdText.Text = $"{limit - _adsLimitationService.GetWatchedAdsCount(FreeGemsKey)}/{limit}";
    }

    public void StartTimer()
    {
        // StartTimer can also be called from outside, so it clears too; otherwise two countdowns
        // would run side by side.
        _disposable.Clear();
        // NowAndEvery fills in the text at once, so the label does not show an old time for the
        // first second.
        Clock.NowAndEvery(1).Subscribe(_ => RedrawTimer()).AddTo(_disposable);
    }

    public void RedrawTimer() => AdOnCooldownText.Text = _adsLimitationService.GetTimeUntilCooldown(FreeGemsKey).ToCountdownString();

    public void OnAdWatched()
    {
        PlayerWalletProvider.Grant(CurrencyType.Gems, _freeGemsAmount);
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Gems);
        // Counted before Redraw, which reads both the cooldown and the number watched; the other
        // way round, the card would show the state before this ad.
        _adsLimitationService.LimitedAdWatched(FreeGemsKey);
        Redraw();
    }

    public void ShowToast() => ToastProvider.Show($"Next ad in {_adsLimitationService.GetTimeUntilCooldown(FreeGemsKey).ToDurationString()}");

    protected override void OnCreate()
    {
        _adsLimitationService = AdsLimitationProvider.GetAdsLimitationService();
        // The key is registered before the first Redraw, below, asks the service about it.
        _adsLimitationService.Register(FreeGemsKey);
        _freeGemsAmount = ShopProvider.GetService().GetFreeGemsPerAdAmount();
        FreeGemsAmountText.Text = _freeGemsAmount.ToGeneralString();

        RewardedAdButton.GetOnRewardedAdReceiveReward().Subscribe(_ => OnAdWatched()).AddTo(this);
        AdOnCooldownButton.OnClick(ShowToast);
        // Reaching zero does not switch the faces by itself; this event does. It reports other
        // kinds of ad too, hence the filter.
        AdsLimitationProvider.GetOnTimerExpired().Where(kind => kind == FreeGemsKey).Subscribe(_ => Redraw()).AddTo(this);
        Redraw();
    }

    /// <summary>
    /// Dispose, unlike Clear, also ends a countdown that is added after the component is gone.
    /// </summary>
    protected override void OnDestroy() => _disposable.Dispose();
}
