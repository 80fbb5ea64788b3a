/*
 * Stores for each city a flag and one area number, which covers the lower areas too.
 */
namespace Game.Features.Cities.Domain;

public interface ICityRepository
{
    void SetCityInitialized(int cityId, bool isInitialized);

    bool GetCityInitialized(int cityId);

    /// <summary>The highest open area.</summary>
    int GetUnlockedArea(int cityId);

    void SetUnlockedArea(int cityId, int areaId);
}
