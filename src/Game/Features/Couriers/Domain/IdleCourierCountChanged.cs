/*
 * Carries the count after the change, not the difference.
 */
namespace Game.Features.Couriers.Domain;

public readonly record struct IdleCourierCountChanged(int RestaurantId, int Count);
