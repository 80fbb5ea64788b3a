/*
 * Registers itself on creation as one of several pick-up spots of its restaurant, which are handed
 * out in ascending Priority.
 */
using Game.Features.Waypoints.Domain;
using Game.Features.Waypoints.Providers;

namespace Game.Features.Waypoints.Delivery;

public sealed class RestaurantPickingDishWaypoint : Waypoint
{
    public required int RestaurantId { get; init; }
    public required int Priority { get; init; }

    protected override void OnCreate() => WaypointProvider.WaypointRepository.RegisterRestaurantPickingDishWaypoint(RestaurantId, Priority, this);
}
