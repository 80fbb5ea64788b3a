/*
 * Holds how many ads of one kind may be watched within one period; AdsLimitsConfig finds the entry
 * by the kind's enum name.
 */
using Game.Features.Ads.Domain;

namespace Game.Features.Ads.Configuration;

public sealed class AdLimitsData
{
    public required GameAdType GameAdType { get; init; }
    public required int MaxWatchAdLimitPerPeriod { get; init; }
    public required int PeriodInSeconds { get; init; }
}
