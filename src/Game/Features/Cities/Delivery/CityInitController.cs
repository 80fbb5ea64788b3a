/*
 * Sends the opening analytics events of a city the first time it is created, guarded by a saved
 * flag. They name restaurant 1 and building 1, with no stars.
 */
using Game.Features.Cities.Providers;
using KestruneCore.Analytics.Domain;

namespace Game.Features.Cities.Delivery;

/// <summary>Reports, once, what a city starts with.</summary>
public sealed class CityInitController : Component
{
    public required int CityId { get; init; }

    protected override void OnCreate()
    {
        if (CityProvider.CityRepository.GetCityInitialized(CityId))
            return;

        // Set before the events are recorded, so a failure among them does not make them repeat at
        // the next start.
        CityProvider.CityRepository.SetCityInitialized(CityId, true);
        AnalyticsEventsService.RecordEvent("star_complete", new() { ["restaurant_id"] = 1, ["stars"] = 0, ["total_stars"] = 0, ["city_id"] = CityId });
        AnalyticsEventsService.RecordEvent("building_unlock", new() { ["building_id"] = 1, ["total_stars"] = 0, ["city_id"] = CityId });
        AnalyticsEventsService.RecordEvent("restaurant_unlock", new() { ["restaurant_id"] = 1, ["total_stars"] = 0, ["city_id"] = CityId });
    }
}
