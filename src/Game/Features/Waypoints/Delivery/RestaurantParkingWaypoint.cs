/*
 * Registers itself on creation as its restaurant's parking; the first one for an id is kept.
 */
using Game.Features.Waypoints.Domain;
using Game.Features.Waypoints.Providers;

namespace Game.Features.Waypoints.Delivery;

public sealed class RestaurantParkingWaypoint : Waypoint
{
    public required int RestaurantId { get; init; }

    protected override void OnCreate() => WaypointProvider.WaypointRepository.RegisterRestaurantParkingWaypoint(RestaurantId, this);
}
