namespace Game.Features.Buildings.Domain;

/// <summary>One delivered portion, and the coins paid for it.</summary>
public readonly record struct DeliverDishEvent(int BuildingId, int RestaurantId, int DishId, double Price);
