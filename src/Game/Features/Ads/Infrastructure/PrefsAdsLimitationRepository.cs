using Game.Features.Ads.Domain;

namespace Game.Features.Ads.Infrastructure;

public sealed class PrefsAdsLimitationRepository : IAdsLimitationRepository
{
    const string CountKey = "GameAds.AdWatchedCount.";

    // Whatever the save holds, the count is never negative and has room for one more.
    public int GetLimitedAdCountWatched(string kind) => Math.Clamp(Preferences.GetInt(CountKey + kind), 0, int.MaxValue - 1);

    public void SetLimitedAdCountWatched(string kind, int count) => Preferences.SetInt(CountKey + kind, count);
}
