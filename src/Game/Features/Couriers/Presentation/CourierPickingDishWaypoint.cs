/*
 * Pairs a pick-up spot with the courier holding it; null means free.
 */
using Game.Features.Waypoints.Domain;

namespace Game.Features.Couriers.Presentation;

public sealed class CourierPickingDishWaypoint(Waypoint waypoint, CourierPresenter? courier)
{
    public Waypoint Waypoint { get; } = waypoint;
    public CourierPresenter? Courier { get; set; } = courier;
}
