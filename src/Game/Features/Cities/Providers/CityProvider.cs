/*
 * Static access point for the cities feature. The repository, the service and the stream of
 * unlocked areas are held in PerRun wrappers, while the configuration and the map are requested
 * from Resources at each read.
 */
using Game.Features.Cities.Configuration;
using Game.Features.Cities.Domain;
using Game.Features.Cities.Infrastructure;
using Game.Features.Cities.Map;

namespace Game.Features.Cities.Providers;

public static class CityProvider
{
    /// <summary>
    /// The repository receives the highest area id, not the number of areas; Max throws if the list
    /// is empty.
    /// </summary>
    static readonly PerRun<PrefsCityRepository> _cityRepository = new(() => new(AreaUnlockConfig.AreaUnlockData.Max(area => area.AreaId)));
    static readonly PerRun<Subject<AreaUnlockedEvent>> _onAreaUnlocked = new(() => new());
    static readonly PerRun<CityService> _cityService = new(() => new());

    public static ICityRepository CityRepository => _cityRepository.Value;

    public static AreaUnlockConfig AreaUnlockConfig => Resources.Load<AreaUnlockConfig>();

    public static CityMap Map => Resources.LoadJson<CityMap>("map/city.json");

    public static Subject<AreaUnlockedEvent> OnAreaUnlocked => _onAreaUnlocked.Value;

    public static CityService CityService => _cityService.Value;
}
