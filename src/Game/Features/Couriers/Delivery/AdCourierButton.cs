/*
 * Shows the ad courier's offer, and later its running bonus, as a button with a slider that counts
 * down the time left. OnStart subscribes to the service's four streams, whose handlers go through
 * Show or Hide, and then brings the button in line with the service's current state. OnFrame only
 * moves the slider between those events.
 */
using Game.Features.Ads.Domain;
using Game.Features.Couriers.Presentation;
using Game.Features.Couriers.Providers;
using KestruneCore.PopupManagement;

namespace Game.Features.Couriers.Delivery;

public sealed class AdCourierButton : Component, IFrameListener
{
    static readonly int Shake = Animator.Hash("Shake");
    static readonly int Off = Animator.Hash("Off");

    /// <summary>
    /// Holds the pending shake. Show and Hide clear it, so a timer from an earlier offer can't play
    /// over a later state.
    /// </summary>
    readonly CompositeDisposable _disposable = [];
    AdCourierService _adCourierService = null!;
    bool _sliderOn;
    float _sliderTimer;

    /// <summary>It takes presses only while it is offered; the animator shows and hides it.</summary>
    public required Button Button { get; init; }

    public required Slider Slider { get; init; }
    public required Node AdIcon { get; init; }
    public required Animator Animator { get; init; }
    public double ShakeLastXSeconds { get; init; } = 5;

    public void OnFrame()
    {
        if (!_sliderOn)
            return;

        // The slider runs on its own copy of the time, set by Show, and stops itself once that
        // reaches zero.
        Slider.Value = _sliderTimer -= Clock.DeltaTime;
        _sliderOn = _sliderTimer > 0;
    }

    protected override void OnStart()
    {
        _adCourierService = CourierProvider.GetAdCourierService();
        _disposable.AddTo(this);
        _adCourierService.OnBonusAvailable.Subscribe(OnBonusAvailable).AddTo(this);
        _adCourierService.OnBonusActivated.Subscribe(_ => OnBonusActivated()).AddTo(this);
        _adCourierService.OnBonusCooldownStarted.Subscribe(_ => OnBonusCooldownStarted()).AddTo(this);
        _adCourierService.OnBonusOnStartupDelay.Subscribe(_ => OnBonusOnStartupDelay()).AddTo(this);
        Button.OnClick(OnButtonClicked);

        // The streams replay one after the other, so the last thing heard need not be the last that happened.
        if (_adCourierService.State == TemporaryBonusState.AvailableToActivate)
            OnBonusAvailable(_adCourierService.TimeLeftForBonusAvailable);
        else if (_adCourierService.State == TemporaryBonusState.Active)
            OnBonusActivated();
    }

    /// <summary>
    /// Show leaves the button interactive during the bonus as well, so the popup can be opened in
    /// both states.
    /// </summary>
    static void OnButtonClicked() => PopupManager.Show<AdditionalCourierPopup>();

    void OnBonusAvailable(long timeLeft)
    {
        Show(timeLeft, _adCourierService.BonusAvailableDuration, isOffer: true);
        Animator.Play("Appear");
        // With 120 seconds left and ShakeLastXSeconds at 5, the shake starts after 115.
        Clock.After(timeLeft - ShakeLastXSeconds).Subscribe(_ => Animator.Play(Shake)).AddTo(_disposable);
    }

    void OnBonusActivated()
    {
        Show(_adCourierService.CurrentTimeLeftForBonusActive, _adCourierService.GetDuration(), isOffer: false);
        // A shaking button is already in view, so it settles into Idle instead of appearing a
        // second time.
        Animator.Play(Animator.Current.Hash == Shake ? "Idle" : "Appear");
    }

    /// <summary>
    /// If the button is off already, the animation is taken at its end, so that it isn't seen
    /// leaving again.
    /// </summary>
    void OnBonusCooldownStarted() => Hide(atOnce: Animator.Current.Hash == Off);

    void OnBonusOnStartupDelay() => Hide(atOnce: true);

    void Show(long timeLeft, long duration, bool isOffer)
    {
        // Clear empties the collection but leaves it usable, so OnBonusAvailable can add a new
        // shake right after.
        _disposable.Clear();
        (_sliderOn, _sliderTimer) = (true, timeLeft);
        (Slider.MaxValue, Slider.Value) = (duration, timeLeft);
        (AdIcon.Active, Button.Interactive) = (isOffer, true);
    }

    void Hide(bool atOnce)
    {
        _disposable.Clear();
        Button.Interactive = false;
        Animator.Play("Disappear", atOnce ? 1 : 0);
    }
}
