/*
 * Finds waypoints by the role they play, so that callers holding a building's or restaurant's id
 * need not search the graph. The waypoints register themselves as they are created, so a lookup by
 * id is only good after that.
 */
namespace Game.Features.Waypoints.Domain;

public interface IWaypointRepository
{
    Waypoint GetBuildingWaypoint(int buildingId);

    Waypoint GetRestaurantWaypoint(int restaurantId);

    Waypoint GetRestaurantParkingWaypoint(int restaurantId);

    void RegisterBuildingWaypoint(int buildingId, Waypoint waypoint);

    void RegisterRestaurantWaypoint(int restaurantId, Waypoint waypoint);

    void RegisterRestaurantParkingWaypoint(int restaurantId, Waypoint waypoint);

    void RegisterRestaurantPickingDishWaypoint(int restaurantId, int priority, Waypoint waypoint);

    /// <summary>A copy, in ascending priority.</summary>
    List<Waypoint> GetRestaurantPickingDishWaypoints(int restaurantId);

    void RegisterAdCourierParkingWaypoint(Waypoint waypoint);

    /// <summary>Null until the city exists.</summary>
    Waypoint? GetAdCourierParkingWaypoint();
}
