namespace Game.Features.Buildings.Domain;

public interface IBuildingsConfiguration
{
    /// <summary>In the order of purchase.</summary>
    List<Building> GetBuildings();

    Building? GetById(int id);
}
