/*
 * Saves unlock flags in the preferences as 1 or 0, with one key per building, such as
 * Building.Unlocked.7.
 */
using Game.Features.Buildings.Domain;

namespace Game.Features.Buildings.Infrastructure;

public sealed class BuildingPrefsRepository : IBuildingsRepository
{
    /// <summary>
    /// Part of the saved data: with another prefix, flags already stored would not be found.
    /// </summary>
    public const string UnlockedBuildingsKey = "Building.Unlocked.";

    public bool GetBuildingUnlocked(int buildingId) => Preferences.GetInt(UnlockedBuildingsKey + buildingId) == 1;

    public void SetBuildingUnlocked(int buildingId, bool unlocked) => Preferences.SetInt(UnlockedBuildingsKey + buildingId, unlocked ? 1 : 0);
}
