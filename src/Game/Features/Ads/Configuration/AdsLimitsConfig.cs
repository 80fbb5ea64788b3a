using Game.Features.Ads.Domain;
using Game.Features.Vault.Domain;

namespace Game.Features.Ads.Configuration;

public sealed class AdsLimitsConfig : IAdsLimitsConfig
{
    /// <summary>The first entry also serves a kind that has none.</summary>
    public required IReadOnlyList<AdLimitsData> AdLimitSettings { get; init; }

    public long GetPeriodInSeconds(string kind)
    {
        // The boost's window grows with the boost's length, in whole multiples.
        var factor = kind == nameof(GameAdType.IncomeMultiplier) ? Math.Max(1, (int)VaultBoostType.AdBoostDuration.StatValue()) : 1;
        return (long)Find(kind).PeriodInSeconds * factor;
    }

    public int GetMaxWatchAdLimitPerPeriod(string kind) => Find(kind).MaxWatchAdLimitPerPeriod;

    AdLimitsData Find(string kind)
    {
        for (var i = 0; i < AdLimitSettings.Count; i++)
        {
            if (Enum.GetName(AdLimitSettings[i].GameAdType) == kind)
                return AdLimitSettings[i];
        }

        Log.Error($"[AdsLimitation] Can't find ad limits for {kind}, returning default ad limit.");
        return AdLimitSettings[0];
    }
}
