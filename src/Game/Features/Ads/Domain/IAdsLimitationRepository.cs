/*
 * Keeps, for each kind of ad, the count that AdsLimitationService compares with its limit.
 */
namespace Game.Features.Ads.Domain;

public interface IAdsLimitationRepository
{
    int GetLimitedAdCountWatched(string kind);

    void SetLimitedAdCountWatched(string kind, int count);
}
