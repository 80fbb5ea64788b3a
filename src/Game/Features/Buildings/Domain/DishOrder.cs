/*
 * Pairs a restaurant with the dish that DishOrderDraw picked from it.
 */
namespace Game.Features.Buildings.Domain;

public readonly record struct DishOrder(int RestaurantId, int DishId);
