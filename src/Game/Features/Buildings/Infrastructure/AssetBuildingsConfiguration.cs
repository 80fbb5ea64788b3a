/*
 * Builds the list of buildings from the sheet, joined with the saved unlock flags, once in the
 * constructor. The Building objects are then shared: BuildingPresenter marks them as unlocked, and
 * BuildingService sees that in the same list.
 */
using Game.Configs;
using Game.Features.Buildings.Domain;
using Game.Features.Buildings.Providers;
using Game.Features.Upgrades.Infrastructure;

namespace Game.Features.Buildings.Infrastructure;

public sealed class AssetBuildingsConfiguration : IBuildingsConfiguration
{
    readonly List<Building> _buildings = [];

    public AssetBuildingsConfiguration()
    {
        var sheet = Resources.LoadSheet<RestaurantConfig_BuildingData>();
        var repository = BuildingsProvider.GetRepository();
        // The sheet is stored by column, so one row index must fit all columns; a shorter column
        // makes the constructor throw.
        foreach (var (row, id) in sheet.BuildingId.Index())
        {
            var price = sheet.BuildingCosts[row];
            var weights = AssetUpgradesConfigurations.RestaurantIds
                .Select(restaurantId => new RestaurantRequestWeight(restaurantId, sheet.WeightsOf(restaurantId)[row]));
            // A building that costs nothing is open from the start and needs no saved flag.
            var isUnlocked = price == 0 || repository.GetBuildingUnlocked(id);
            _buildings.Add(new Building(id, price, [.. weights], isUnlocked, sheet.MaxDishes[row], sheet.RequestCooldown[row], sheet.AreaId[row]));
        }
    }

    public List<Building> GetBuildings() => _buildings;

    public Building? GetById(int id) => _buildings.Find(building => building.Id == id);
}
