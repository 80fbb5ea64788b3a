/*
 * Stores one moment for each kind through StoredTime, under a key that ends in the kind's name.
 * The enum overloads convert with ToString and delegate, so GameAdType.FreeGems and the text
 * "FreeGems" reach the same entry.
 */
using Game.Features.Ads.Domain;

namespace Game.Features.Ads.Infrastructure;

public sealed class PrefsAdsRepository : IAdsRepository
{
    const string TimestampKey = "Ads.InstantRewardTimestamp_";

    public long GetLastInstantRewardTimestamp(GameAdType kind) => GetLastInstantRewardTimestamp(kind.ToString());

    public void SetLastInstantRewardTimestamp(GameAdType kind, long seconds) => SetLastInstantRewardTimestamp(kind.ToString(), seconds);

    public long GetLastInstantRewardTimestamp(string kind) => StoredTime.GetText(TimestampKey + kind);

    public void SetLastInstantRewardTimestamp(string kind, long seconds) => StoredTime.SetText(TimestampKey + kind, seconds);
}
