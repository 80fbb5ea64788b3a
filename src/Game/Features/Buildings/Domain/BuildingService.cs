namespace Game.Features.Buildings.Domain;

public sealed class BuildingService(IBuildingsRepository repository, IBuildingsConfiguration configuration)
{
    readonly IBuildingsRepository _repository = repository;
    readonly IBuildingsConfiguration _configuration = configuration;

    /// <summary>The one building that is for sale; -1 when all are bought.</summary>
    public int GetNextLockedBuildingId() => _configuration.GetBuildings().Find(building => !building.IsUnlocked)?.Id ?? -1;
}
