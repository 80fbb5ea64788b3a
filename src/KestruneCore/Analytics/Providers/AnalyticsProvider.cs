/*
 * Hands out the analytics service, wired to the same collector that AnalyticsEventsService records
 * to.
 */
using Engine.Outside;
using KestruneCore.Analytics.Domain;

namespace KestruneCore.Analytics.Providers;

public static class AnalyticsProvider
{
    static readonly PerRun<AnalyticsService> _analyticsService = new(() => new(StandIns.Analytics, StandIns.Ads));

    public static AnalyticsService GetAnalyticsService() => _analyticsService.Value;
}
