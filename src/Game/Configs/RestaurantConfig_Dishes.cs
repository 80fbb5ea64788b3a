namespace Game.Configs;

/// <summary>Five rows for each restaurant. The position of a row decides its dish; the ids only guide the reader.</summary>
public sealed record RestaurantConfig_Dishes
{
    public required IReadOnlyList<int> RestaurantId { get; init; }
    public required IReadOnlyList<int> DishId { get; init; }
    public required IReadOnlyList<double> PreparationTime { get; init; }
}
