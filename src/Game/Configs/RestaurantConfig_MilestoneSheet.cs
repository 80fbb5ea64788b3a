namespace Game.Configs;

/// <summary>The milestones of each kind of upgrade, as the levels that the player sees. All restaurants share them.</summary>
public sealed record RestaurantConfig_MilestoneSheet
{
    public required IReadOnlyList<int> CourierCount { get; init; }
    public required IReadOnlyList<int> CourierSpeed { get; init; }
    public required IReadOnlyList<int> Dish1 { get; init; }
    public required IReadOnlyList<int> Dish2 { get; init; }
    public required IReadOnlyList<int> Dish3 { get; init; }
    public required IReadOnlyList<int> Dish4 { get; init; }
    public required IReadOnlyList<int> Dish5 { get; init; }

    public IReadOnlyList<int> OfDish(int dishIndex) =>
        new[] { Dish1, Dish2, Dish3, Dish4, Dish5 }[dishIndex - 1];
}
