/*
 * Takes reports of ad revenue, which EventJournal writes as ad_revenue events.
 */
namespace Engine.Outside;

public interface IAttribution
{
    void ReportAdRevenue(AdRevenueReport report);
}

public readonly record struct AdRevenueReport(string? AdPlatform, string Currency, double Revenue, string? AdUnitId, string? PlacementName);
