/*
 * Carries the restaurant alone, so a listener asks FavoriteDishService for the new state.
 */
namespace Game.Features.FavoriteDishes.Domain;

public readonly record struct FavoriteDishChangedEvent(int RestaurantId);
