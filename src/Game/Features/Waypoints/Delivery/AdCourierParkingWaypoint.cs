/*
 * Registers itself on creation as the only ad courier parking; a later one replaces it.
 */
using Game.Features.Waypoints.Domain;
using Game.Features.Waypoints.Providers;

namespace Game.Features.Waypoints.Delivery;

public sealed class AdCourierParkingWaypoint : Waypoint
{
    protected override void OnCreate() => WaypointProvider.WaypointRepository.RegisterAdCourierParkingWaypoint(this);
}
