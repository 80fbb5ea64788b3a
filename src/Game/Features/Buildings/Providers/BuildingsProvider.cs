/*
 * Gives the rest of the game its access to the buildings' repository, configuration, settings and
 * service. The factories lean on each other: the configuration's constructor asks for
 * GetRepository, and the service takes both. The repository must therefore not ask for the
 * configuration, or creation would run in a circle.
 */
using Game.Features.Buildings.Configuration;
using Game.Features.Buildings.Domain;
using Game.Features.Buildings.Infrastructure;

namespace Game.Features.Buildings.Providers;

public static class BuildingsProvider
{
    static readonly PerRun<BuildingPrefsRepository> _repository = new(() => new());
    /// <summary>
    /// Its Building objects carry the unlocked state in memory, so code that reads or changes that
    /// state must get them from here.
    /// </summary>
    static readonly PerRun<AssetBuildingsConfiguration> _configuration = new(() => new());
    static readonly PerRun<BuildingsConfig> _buildingsConfig = new(() => Resources.Load<BuildingsConfig>(BuildingsConfig.AssetName));
    static readonly PerRun<BuildingService> _buildingService = new(() => new(GetRepository(), GetConfiguration()));

    public static IBuildingsRepository GetRepository() => _repository.Value;

    public static IBuildingsConfiguration GetConfiguration() => _configuration.Value;

    public static BuildingsConfig GetBuildingsConfig() => _buildingsConfig.Value;

    public static BuildingService GetBuildingService() => _buildingService.Value;
}
