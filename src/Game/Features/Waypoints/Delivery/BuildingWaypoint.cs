/*
 * Registers itself on creation under its building's id; the first waypoint for an id is kept.
 */
using Game.Features.Waypoints.Domain;
using Game.Features.Waypoints.Providers;

namespace Game.Features.Waypoints.Delivery;

public sealed class BuildingWaypoint : Waypoint
{
    public required int BuildingId { get; init; }

    protected override void OnCreate() => WaypointProvider.WaypointRepository.RegisterBuildingWaypoint(BuildingId, this);
}
