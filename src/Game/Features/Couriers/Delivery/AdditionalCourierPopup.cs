/*
 * Offers the extra drones for a rewarded ad or, when they are already flying, shows how long they
 * stay. OnStart fetches the services, subscribes and calls Display once, which fixes the mode for
 * as long as the popup is open. A received reward, the end of the bonus or a press on a close
 * button leads to Close.
 */
using System.Globalization;
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;
using Game.Features.Ads.Domain;
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Presentation;
using Game.Features.Couriers.Providers;
using Game.Features.Vault.Domain;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.Extensions;
using KestruneCore.PopupManagement;

namespace Game.Features.Couriers.Delivery;

public sealed class AdditionalCourierPopup : Popup
{
    readonly CompositeDisposable _disposable = [];
    AdCourierService _adCourierService = null!;
    StatService _statsService = null!;
    /// <summary>
    /// The service's state as it was at Display, not as it is now; OnTemporaryBonusDeactivated
    /// compares the two.
    /// </summary>
    TemporaryBonusState _state;

    public required Label DescriptionText { get; init; }
    public required Label DurationText { get; init; }
    public required Button CloseButton { get; init; }
    public required Button BackgroundCloseButton { get; init; }
    public required RewardedAdButton RewardedAdButton { get; init; }
    public required Node ButtonContainer { get; init; }
    public required AdCourierConfig AdCourierConfig { get; init; }

    bool IsOffer => _state == TemporaryBonusState.AvailableToActivate;

    protected override void OnStart()
    {
        _adCourierService = CourierProvider.GetAdCourierService();
        _statsService = StatsProvider.GetStatService();
        _disposable.AddTo(this);
        _adCourierService.OnBonusCooldownStarted.Subscribe(_ => OnTemporaryBonusDeactivated()).AddTo(_disposable);
        RewardedAdButton.GetOnRewardedAdReceiveReward().Subscribe(_ => GrantReward()).AddTo(_disposable);
        CloseButton.OnClick(Close);
        BackgroundCloseButton.OnClick(Close);
        Display();
    }

    void Display()
    {
        _state = _adCourierService.State;
        // The number of drones comes from the stats, not from CourierCount in the configuration.
        var count = _statsService.GetValueForStat(VaultBoostType.AdDroneCount.StatId()).ToString(CultureInfo.InvariantCulture);
        DescriptionText.Text = (IsOffer ? AdCourierConfig.CourierAvailableDescription : AdCourierConfig.CourierIsActiveDescription).Replace("{0}", count);
        ButtonContainer.Active = IsOffer;
        if (IsOffer)
        {
            // An offer shows the full length of the bonus, which doesn't tick, so no clock is
            // started.
            ShowDuration(TimeSpan.FromSeconds(_adCourierService.GetDuration()).ToDurationString());
            return;
        }

        double timeLeft = _adCourierService.CurrentTimeLeftForBonusActive;
        // The time left is read once and the passed time taken off it: 90 seconds left and 3
        // passed show 87. Max holds it at zero if the closing event comes late.
        Clock.NowAndEvery(1).Subscribe(passed => ShowDuration(Math.Max(0, timeLeft - passed).ToCountdownString())).AddTo(_disposable);
    }

    void ShowDuration(string duration) => DurationText.Text = $"Duration: {duration}";

    /// <summary>
    /// The bonus is granted here, when the ad reports its reward, and not when the button is
    /// pressed.
    /// </summary>
    void GrantReward()
    {
        _adCourierService.GrantReward();
        Close();
    }

    void OnTemporaryBonusDeactivated()
    {
        // Closes only a popup that was showing a running bonus. The check of the current state
        // ignores a replayed cooldown that is already over.
        if (_adCourierService.State == TemporaryBonusState.OnCooldown && !IsOffer)
            Close();
    }

    // The replayed cooldowns can ask more than once.
    void Close()
    {
        if (this.Exists())
            PopupManager.Hide<AdditionalCourierPopup>();
    }
}
