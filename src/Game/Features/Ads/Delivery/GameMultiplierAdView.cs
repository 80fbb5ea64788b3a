using Game.Features.Ads.Configuration;
using Game.Features.Ads.Domain;
using Game.Features.Ads.Providers;
using Game.Features.GameMultiplier.Domain;
using Game.Features.Vault.Domain;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.Extensions;
using KestruneCore.GameMultiplier.Providers;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.Ads.Delivery;

/// <summary>The income boost: each reward adds one period to it, until the window's ads are used up.</summary>
public sealed class GameMultiplierAdView : Component
{
    const float ToastSeconds = 5;

    readonly CompositeDisposable _timerDisposable = [];
    AdsLimitationService _adsLimitationService = null!;
    long _timeLeft;
    int _singleBoostDuration;
    int _maxBoostDuration;

    public required Label SpeedTimer { get; init; }
    public required Label BoostValueText { get; init; }
    public required Label BoostDurationText { get; init; }
    public required MultiplierAdConfig Config { get; init; }
    public required RewardedAdButton RewardedAdButton { get; init; }
    public required GameAdType GameGameAdType { get; init; }
    public required Button AdOnCooldownButton { get; init; }
    public required Slider Slider { get; init; }
    public required ParticleEffect Sparkles { get; init; }

    /// <summary>Holds the slider and the time, and shows only while the boost runs.</summary>
    public required Node TimerContainer { get; init; }

    string Kind => GameGameAdType.ToString();

    public void RecalculateDurations()
    {
        // Rounded first, or a stat of 1.15 would lose a whole second to a product of 137.999...
        _singleBoostDuration = (int)Math.Round(VaultBoostType.AdBoostDuration.StatValue() * Config.EffectDuration, 3);
        _maxBoostDuration = _adsLimitationService.GetAdLimit(Kind) * _singleBoostDuration;
    }

    public void Redraw()
    {
        _timeLeft = Config.MultiplierType.TimeLeft();
        DrawTimer();
        if (_timeLeft >= 1)
            StartDrawTimer();
    }

    public void RedrawMultiplier(double value) => BoostValueText.Text = $"Boost x{value.ToGeneralString()}";

    public void RedrawSingleDurationValue() => BoostDurationText.Text = $"+{(_singleBoostDuration / 60.0).ToGeneralString()} min";

    public void CheckAdOnCooldown() => AdOnCooldownButton.Active = _adsLimitationService.IsAdOnCooldown(Kind);

    public void OnAdLoadSuccessful() => CheckAdOnCooldown();

    public void StartListeners()
    {
        AdsLimitationProvider.GetOnTimerExpired().Where(kind => kind == Kind).Subscribe(_ => CheckAdOnCooldown()).AddTo(this);
        RewardedAdButton.GetOnRewardedAdReceiveReward().Subscribe(_ =>
        {
            _adsLimitationService.LimitedAdWatched(Kind);
            CheckAdOnCooldown();
            OnAdReceiveReward();
        }).AddTo(this);
        RewardedAdButton.GetOnRewardedAdLoadSuccess().Subscribe(_ => CheckAdOnCooldown()).AddTo(this);
        AdOnCooldownButton.OnClick(ShowTimeUntilNextAd).AddTo(this);
        Config.MultiplierType.OnSwitched().Subscribe(_ => Redraw()).AddTo(this);
        VaultBoostType.AdBoostMultiplier.OnStatUpdated().Subscribe(stat => RedrawMultiplier(stat.Value)).AddTo(this);
        VaultBoostType.AdBoostDuration.OnStatUpdated().Subscribe(_ =>
        {
            RecalculateDurations();
            RedrawSingleDurationValue();
        }).AddTo(this);
    }

    public void OnAdReceiveReward()
    {
        ToastProvider.Show(Config.ToastMessage, ToastSeconds);

        // The clock may have been set right since the last look, and one ad more must still leave no more than the bound.
        CutBoost(MostBoostLeft - _singleBoostDuration);
        GameMultiplierProvider.GetGameMultiplierService().IncreaseTimedMultiplier(Config.MultiplierType.Key(), _singleBoostDuration);
        Sparkles.Play();
    }

    public void DrawTimer()
    {
        var isRunning = _timeLeft > 0;
        TimerContainer.Active = isRunning;
        SpeedTimer.Text = isRunning ? ((double)_timeLeft).ToCountdownString() : "";
        Slider.Value = isRunning ? (float)_timeLeft / _maxBoostDuration : 0;
        _timeLeft--;
    }

    public void StartDrawTimer()
    {
        _timerDisposable.Clear();
        Clock.Every(1).TakeWhile(_ => _timeLeft > 0).Subscribe(_ => DrawTimer()).AddTo(_timerDisposable);
    }

    protected override void OnCreate()
    {
        _timerDisposable.AddTo(this);
        _adsLimitationService = AdsLimitationProvider.GetAdsLimitationService();
        _adsLimitationService.Register(Kind);
        RecalculateDurations();
        CutBoost(MostBoostLeft);
        Redraw();
        RedrawMultiplier(VaultBoostType.AdBoostMultiplier.StatValue());
        RedrawSingleDurationValue();
        CheckAdOnCooldown();
        StartListeners();
    }

    // The wait for the window's end stands still during a pause, and the wall clock does not.
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            return;

        _adsLimitationService.Register(Kind);
        CutBoost(MostBoostLeft);
    }

    /// <summary>
    /// The ads at the end of one window and at the start of the next give the most that a boost can have left.
    /// A clock that ran ahead and was set right leaves more.
    /// </summary>
    int MostBoostLeft => 2 * _maxBoostDuration;

    void CutBoost(long maxSeconds) => GameMultiplierProvider.GetGameMultiplierService().CutTimedMultiplier(Config.MultiplierType.Key(), maxSeconds);

    void ShowTimeUntilNextAd() => ToastProvider.Show($"Next Ad in {_adsLimitationService.GetTimeUntilCooldown(Kind).ToDurationString()}", ToastSeconds);
}
