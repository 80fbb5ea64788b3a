/*
 * Pairs one restaurant's star count with a total, compared by value.
 */
namespace Game.Features.Restaurants.Domain;

public readonly record struct StarsCountChangedEvent(int CityId, int RestaurantId, int RestaurantStarsCount, int TotalStarsCount);
