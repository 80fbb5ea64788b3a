using Game.Features.Ads.Providers;

namespace Game.Features.Ads.Domain;

/// <summary>
/// A bonus that an ad switches on: start-up delay, offer, active period, cooldown, and the offer again. One stored
/// moment carries it over a restart: the end of the active period while that runs, and then the start of the cooldown.
/// </summary>
public abstract class TemporaryBonusService(int bonusCooldownDuration, long bonusAvailableDuration, int startupDelay, string gameAdType)
{
    readonly string _gameAdType = gameAdType;
    readonly IAdsRepository _adsRepository = AdsProvider.GetAdsRepository();
    readonly CompositeDisposable _disposable = [];
    long _adAvailableFinishTimestamp;

    public int BonusCooldownDuration { get; } = bonusCooldownDuration;
    public long BonusAvailableDuration { get; } = bonusAvailableDuration;
    public int StartupDelay { get; } = startupDelay;
    public TemporaryBonusState State { get; private set; } = TemporaryBonusState.StartupDelay;
    public long CurrentTimeLeftForBonusActive { get; private set; }
    public long TimeLeftForBonusAvailable => Math.Clamp(_adAvailableFinishTimestamp - Clock.UnixSeconds, 0, BonusAvailableDuration);

    // Each carries the seconds that its phase will last, and replays its whole history to a new subscriber.
    public ReplaySubject<long> OnBonusOnStartupDelay { get; } = new();
    public ReplaySubject<long> OnBonusActivated { get; } = new();
    public ReplaySubject<long> OnBonusCooldownStarted { get; } = new();
    public ReplaySubject<long> OnBonusAvailable { get; } = new();

    long Timestamp
    {
        get => _adsRepository.GetLastInstantRewardTimestamp(_gameAdType);
        set => _adsRepository.SetLastInstantRewardTimestamp(_gameAdType, value);
    }

    /// <summary>An active period in progress is replaced, not extended.</summary>
    public void GrantReward()
    {
        Timestamp = Clock.UnixSeconds + GetDuration();
        ActivateBonus();
        EnterActive();
    }

    public void ClearTimerSubscription() => _disposable.Clear();

    /// <summary>Enters the phase that the stored moment implies. It may activate the bonus, so a subclass calls it last in its constructor.</summary>
    protected void Start()
    {
        // No moment lies more than one active period ahead, unless the clock ran ahead and was set right since.
        if (Timestamp - Clock.UnixSeconds > GetDuration())
            Timestamp = Clock.UnixSeconds + GetDuration();

        var secondsAhead = Timestamp - Clock.UnixSeconds;
        if (secondsAhead > 0)
        {
            ActivateBonus();
            EnterActive();
        }
        else if (secondsAhead + BonusCooldownDuration is > 0 and var cooldownLeft)
            EnterCooldown(cooldownLeft);
        else
            Enter(TemporaryBonusState.StartupDelay, StartupDelay, OnBonusOnStartupDelay, then: EnterAvailable);
    }

    protected abstract void ActivateBonus();

    protected abstract void DeactivateBonus();

    /// <summary>The seconds of one active period.</summary>
    public abstract int GetDuration();

    void EnterAvailable()
    {
        _adAvailableFinishTimestamp = Clock.UnixSeconds + BonusAvailableDuration;
        Enter(TemporaryBonusState.AvailableToActivate, _adAvailableFinishTimestamp - Clock.UnixSeconds, OnBonusAvailable, then: BeginCooldown);
    }

    void EnterActive()
    {
        _disposable.Clear();
        State = TemporaryBonusState.Active;
        CurrentTimeLeftForBonusActive = Timestamp - Clock.UnixSeconds;
        _disposable.Add(Clock.Every(1).Subscribe(_ => CountDown()));
        OnBonusActivated.OnNext(CurrentTimeLeftForBonusActive);
    }

    void CountDown()
    {
        if (--CurrentTimeLeftForBonusActive > 0)
            return;

        BeginCooldown();
        DeactivateBonus();
    }

    void BeginCooldown()
    {
        Timestamp = Clock.UnixSeconds;
        EnterCooldown(BonusCooldownDuration);
    }

    void EnterCooldown(long seconds) => Enter(TemporaryBonusState.OnCooldown, seconds, OnBonusCooldownStarted, then: EnterAvailable);

    void Enter(TemporaryBonusState state, long seconds, IObserver<long> listeners, Action then)
    {
        _disposable.Clear();
        State = state;

        // Armed first, so that a listener which changes the phase also stops this wait.
        _disposable.Add(Clock.After(seconds).Subscribe(_ => then()));
        listeners.OnNext(seconds);
    }
}
