/*
 * Keeps the waypoints of the city in dictionaries by owner id, one for each role, plus a single
 * field for the ad courier parking. Registration fills them and the getters only read. Buildings,
 * entrances and parkings keep their first waypoint, pick-up spots pile up in a list, and the ad
 * courier parking keeps the last.
 */
using Game.Features.Waypoints.Domain;

namespace Game.Features.Waypoints.Infrastructure;

public sealed class DefaultWaypointRepository : IWaypointRepository
{
    readonly Dictionary<int, Waypoint> _buildingWaypoints = [];
    readonly Dictionary<int, Waypoint> _restaurantWaypoints = [];
    readonly Dictionary<int, Waypoint> _restaurantParkingWaypoints = [];
    readonly Dictionary<int, List<(int Priority, Waypoint Waypoint)>> _restaurantPickingDishWaypoints = [];
    Waypoint? _adCourierParkingWaypoint;

    /// <summary>
    /// Throws KeyNotFoundException for an id that was not registered, as do the other getters by
    /// id.
    /// </summary>
    public Waypoint GetBuildingWaypoint(int buildingId) => _buildingWaypoints[buildingId];

    public Waypoint GetRestaurantWaypoint(int restaurantId) => _restaurantWaypoints[restaurantId];

    public Waypoint GetRestaurantParkingWaypoint(int restaurantId) => _restaurantParkingWaypoints[restaurantId];

    /// <summary>
    /// TryAdd ignores a second waypoint for the same id without an error.
    /// </summary>
    public void RegisterBuildingWaypoint(int buildingId, Waypoint waypoint) => _buildingWaypoints.TryAdd(buildingId, waypoint);

    public void RegisterRestaurantWaypoint(int restaurantId, Waypoint waypoint) => _restaurantWaypoints.TryAdd(restaurantId, waypoint);

    public void RegisterRestaurantParkingWaypoint(int restaurantId, Waypoint waypoint) => _restaurantParkingWaypoints.TryAdd(restaurantId, waypoint);

    public void RegisterRestaurantPickingDishWaypoint(int restaurantId, int priority, Waypoint waypoint)
    {
        if (!_restaurantPickingDishWaypoints.TryGetValue(restaurantId, out var spots))
            _restaurantPickingDishWaypoints[restaurantId] = spots = [];

        spots.Add((priority, waypoint));
        // Sorted at each registration, so priorities 3, 1, 2 read back as 1, 2, 3. The sort is
        // unstable: spots of equal priority come in no promised order.
        spots.Sort(static (a, b) => a.Priority.CompareTo(b.Priority));
    }

    public List<Waypoint> GetRestaurantPickingDishWaypoints(int restaurantId) =>
        _restaurantPickingDishWaypoints[restaurantId].ConvertAll(spot => spot.Waypoint);

    public void RegisterAdCourierParkingWaypoint(Waypoint waypoint) => _adCourierParkingWaypoint = waypoint;

    public Waypoint? GetAdCourierParkingWaypoint() => _adCourierParkingWaypoint;
}
