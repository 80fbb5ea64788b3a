/*
 * Supplies the window length and the cap that AdsLimitationService applies to each kind.
 */
namespace Game.Features.Ads.Domain;

public interface IAdsLimitsConfig
{
    long GetPeriodInSeconds(string kind);

    int GetMaxWatchAdLimitPerPeriod(string kind);
}
