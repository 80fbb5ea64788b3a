using CoreCandidate.Timers.Domain;

namespace Game.Features.Ads.Domain;

/// <summary>Caps the ads of each kind within a window that opens with the first of them. A kind is a <see cref="GameAdType"/> name.</summary>
public sealed class AdsLimitationService(
    IAdsLimitationRepository adsLimitationRepository,
    IObserver<string> onTimerExpired,
    IObserver<string> onAdLimitReached,
    IAdsLimitsConfig config,
    ITimerService persistentTimerService)
{
    readonly IAdsLimitsConfig _config = config;
    readonly IAdsLimitationRepository _adsLimitationRepository = adsLimitationRepository;
    readonly IObserver<string> _onTimerExpired = onTimerExpired;
    readonly IObserver<string> _onAdLimitReached = onAdLimitReached;
    readonly ITimerService _persistentTimerService = persistentTimerService;

    /// <summary>Picks up the kind's stored window: waits for its end, or closes it if that has passed.</summary>
    public void Register(string kind)
    {
        // A window can be no longer than its period from now; a clock that ran ahead and was set right stores a longer one.
        var period = _config.GetPeriodInSeconds(kind);
        if (_persistentTimerService.GetRemainingTimeInSeconds(kind) > period)
            _persistentTimerService.StartNewTimer(kind, period, OnTimerFinished);

        if (GetWatchedAdsCount(kind) <= 0)
            return;

        if (!_persistentTimerService.IsActive(kind))
        {
            OnTimerFinished(kind);
            return;
        }

        _persistentTimerService.RestartTimer(kind, OnTimerFinished);
        AnnounceIfOnCooldown(kind);
    }

    public void LimitedAdWatched(string kind)
    {
        // After a pause a window can be over by the wall clock while its wait has yet to reset the count.
        var count = _persistentTimerService.IsActive(kind) ? GetWatchedAdsCount(kind) : 0;
        if (count == 0)
            _persistentTimerService.StartNewTimer(kind, _config.GetPeriodInSeconds(kind), OnTimerFinished);

        _adsLimitationRepository.SetLimitedAdCountWatched(kind, count + 1);
        AnnounceIfOnCooldown(kind);
    }

    public bool IsAdOnCooldown(string kind) => GetWatchedAdsCount(kind) >= GetAdLimit(kind) && _persistentTimerService.IsActive(kind);

    /// <summary>What is left of the kind's window.</summary>
    public TimeSpan GetTimeUntilCooldown(string kind) => TimeSpan.FromSeconds(Math.Max(0, _persistentTimerService.GetRemainingTimeInSeconds(kind)));

    public int GetAdLimit(string kind) => _config.GetMaxWatchAdLimitPerPeriod(kind);

    public int GetWatchedAdsCount(string kind) => _adsLimitationRepository.GetLimitedAdCountWatched(kind);

    void AnnounceIfOnCooldown(string kind)
    {
        if (IsAdOnCooldown(kind))
            _onAdLimitReached.OnNext(kind);
    }

    void OnTimerFinished(string kind)
    {
        _adsLimitationRepository.SetLimitedAdCountWatched(kind, 0);
        _onTimerExpired.OnNext(kind);
    }
}
