/*
 * Hands out the preferences-backed store as IAdsRepository, so callers depend on the interface
 * alone.
 */
using Game.Features.Ads.Domain;
using Game.Features.Ads.Infrastructure;

namespace Game.Features.Ads.Providers;

public static class AdsProvider
{
    static readonly PerRun<PrefsAdsRepository> _adsRepository = new(() => new());

    public static IAdsRepository GetAdsRepository() => _adsRepository.Value;
}
