/*
 * Holds the opening conditions of the areas; GetAreaById searches them in order and gives null for
 * an unknown id.
 */
namespace Game.Features.Cities.Configuration;

public sealed class AreaUnlockConfig
{
    public required AreaUnlockData[] AreaUnlockData { get; init; }

    public AreaUnlockData? GetAreaById(int areaId) => Array.Find(AreaUnlockData, area => area.AreaId == areaId);

    public AreaUnlockData? GetAreaByStars(int stars) => Array.Find(AreaUnlockData, area => area.StarsRequired <= stars);
}
