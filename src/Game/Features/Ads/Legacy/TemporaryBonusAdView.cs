/*
 * Runs an ad's bonus from one stored end moment, which alone decides the phase on creation: an end
 * still ahead resumes the bonus, one past by less than the cooldown resumes the cooldown, and an
 * older one shows the button. A reward stores a new end and starts a one-second tick, which
 * reports the time left until it runs out and then starts the cooldown wait. Tick and wait share
 * one SerialDisposable, so starting either stops the other.
 */
using Game.Features.Ads.Domain;
using Game.Features.Ads.Providers;
using KestruneCore.AdsMediation.Delivery;

namespace Game.Features.Ads.Legacy;

/// <summary>The forerunner of <see cref="TemporaryBonusService"/>, with the timing in the view. Both store the moment at which the bonus ends.</summary>
public abstract class TemporaryBonusAdView : Component
{
    readonly SerialDisposable _disposable = new();
    IAdsRepository _adsRepository = null!;

    public required GameAdType GameAdType { get; init; }
    public required RewardedAdButton RewardAdButton { get; init; }

    long SecondsLeft => _adsRepository.GetLastInstantRewardTimestamp(GameAdType) - Clock.UnixSeconds;

    protected abstract void ActivateBonus();

    protected abstract void DeactivateBonus();

    protected abstract long GetBonusEffectDuration();

    protected abstract long GetBonusCooldownDuration();

    protected abstract void ActiveBonusTimerChanged(long secondsLeft);

    protected abstract void ShowButton(bool show);

    protected virtual void BonusCooldownStarted()
    {
    }

    protected virtual void BonusCooldownFinished()
    {
    }

    protected override void OnCreate()
    {
        _adsRepository = AdsProvider.GetAdsRepository();
        _disposable.AddTo(this);
        RewardAdButton.GetOnRewardedAdReceiveReward().Subscribe(_ => GrantReward()).AddTo(this);

        if (SecondsLeft > 0)
            StartBonus();
        else if (SecondsLeft + GetBonusCooldownDuration() <= 0)
            ShowButton(true);
        else
            StartCooldown();
    }

    void GrantReward()
    {
        _adsRepository.SetLastInstantRewardTimestamp(GameAdType, Clock.UnixSeconds + GetBonusEffectDuration());
        StartBonus();
    }

    void StartBonus()
    {
        ActivateBonus();
        _disposable.Disposable = Clock.Every(1).Subscribe(_ => Tick());
        Tick();
    }

    void Tick()
    {
        ActiveBonusTimerChanged(Math.Max(0, SecondsLeft));
        if (SecondsLeft > 0)
            return;

        StartCooldown();
        DeactivateBonus();
    }

    void StartCooldown()
    {
        BonusCooldownStarted();
        // SecondsLeft is zero or negative here, so the sum is what remains of the cooldown: with a
        // cooldown of 60 and an end 20 seconds ago, it waits 40.
        _disposable.Disposable = Clock.After(SecondsLeft + GetBonusCooldownDuration()).Subscribe(_ => BonusCooldownFinished());
    }
}
