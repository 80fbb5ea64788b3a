/*
 * Keeps, by building id, whether a building has been unlocked.
 */
namespace Game.Features.Buildings.Domain;

public interface IBuildingsRepository
{
    bool GetBuildingUnlocked(int buildingId);

    void SetBuildingUnlocked(int buildingId, bool unlocked);
}
