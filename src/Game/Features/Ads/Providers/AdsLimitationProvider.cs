/*
 * Wires the ad limitation service to its repository, the registered limits, the persistent timer
 * and two subjects. The same subjects are handed out to listeners, so what the service publishes
 * reaches whoever subscribed here.
 */
using CoreCandidate.Timers.Providers;
using Game.Features.Ads.Domain;
using Game.Features.Ads.Infrastructure;

namespace Game.Features.Ads.Providers;

public static class AdsLimitationProvider
{
    /// <summary>
    /// There is no default: until a config is registered, reading this throws, and so does building
    /// the service.
    /// </summary>
    static readonly PerRun<IAdsLimitsConfig> _config = new(() => throw new InvalidOperationException("No ad limits have been registered."));
    static readonly PerRun<PrefsAdsLimitationRepository> _repository = new(() => new());
    static readonly PerRun<Subject<string>> _onTimerExpired = new(() => new());
    static readonly PerRun<Subject<string>> _onAdLimitReached = new(() => new());

    /// <summary>
    /// The service takes the config once, as it is built, and keeps that reference.
    /// </summary>
    static readonly PerRun<AdsLimitationService> _service =
        new(() => new(GetGameAdsRepository(), GetOnTimerExpired(), GetOnAdLimitReached(), _config.Value, TimerProvider.GetPersistentTimerService()));

    /// <summary>Must come before the first request for the service.</summary>
    public static void RegisterAdsLimitsConfig(IAdsLimitsConfig config) => _config.Value = config;

    public static IAdsLimitationRepository GetGameAdsRepository() => _repository.Value;

    public static Subject<string> GetOnTimerExpired() => _onTimerExpired.Value;

    public static Subject<string> GetOnAdLimitReached() => _onAdLimitReached.Value;

    public static AdsLimitationService GetAdsLimitationService() => _service.Value;
}
