using Game.Features.Cities.Domain;

namespace Game.Features.Cities.Infrastructure;

/// <param name="lastAreaId">A stored area that the city does not have reads as the nearest that it has.</param>
public sealed class PrefsCityRepository(int lastAreaId) : ICityRepository
{
    readonly string _cityInitialisedKey = "CityInitialized.";
    readonly string _areaUnlockedKey = "AreaUnlocked.";

    public void SetCityInitialized(int cityId, bool isInitialized) => Preferences.SetInt(_cityInitialisedKey + cityId, isInitialized ? 1 : 0);

    public bool GetCityInitialized(int cityId) => Preferences.GetInt(_cityInitialisedKey + cityId) == 1;

    public int GetUnlockedArea(int cityId) => Math.Clamp(Preferences.GetInt(_areaUnlockedKey + cityId), 0, lastAreaId);

    public void SetUnlockedArea(int cityId, int areaId) => Preferences.SetInt(_areaUnlockedKey + cityId, areaId);
}
