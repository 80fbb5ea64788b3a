namespace Game.Features.Buildings.Domain;

/// <summary>How strongly a building prefers a restaurant.</summary>
public readonly record struct RestaurantRequestWeight(int RestaurantId, float Weight);
