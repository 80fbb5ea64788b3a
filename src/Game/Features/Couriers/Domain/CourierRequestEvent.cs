/*
 * Ties a courier and a dish to the trip's two waypoints.
 */
using Game.Features.Waypoints.Domain;

namespace Game.Features.Couriers.Domain;

public readonly record struct CourierRequestEvent(int CourierId, int DishId, Waypoint StartWaypoint, Waypoint EndWaypoint);
