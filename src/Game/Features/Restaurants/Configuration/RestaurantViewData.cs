/*
 * Ties a restaurant's colours to the id they are looked up by.
 */
namespace Game.Features.Restaurants.Configuration;

public sealed record RestaurantViewData(int RestaurantId, Color RestaurantColor, Color RestaurantLockedColor, Color CourierColor);
