/*
 * Makes the path the destination alone, with no waypoints in between.
 */
using Game.Features.Waypoints.Domain;

namespace Game.Features.Couriers.Delivery;

public sealed class DroneCourierMover : CourierMover
{
    public override List<Waypoint> GetPath(Waypoint startWaypoint, Waypoint endWaypoint) => [endWaypoint];
}
