/*
 * Holds the restaurants' base values as parallel columns: one index across the lists is one
 * restaurant, and RestaurantRules requires index 0 to hold id 1, index 1 id 2 and so on.
 */
namespace Game.Configs;

/// <summary>One row for each restaurant, in the order of their ids.</summary>
public sealed record RestaurantConfig_BaseValues
{
    public required IReadOnlyList<int> RestaurantsId { get; init; }
    public required IReadOnlyList<double> UnlockCost { get; init; }
    public required IReadOnlyList<int> CourierCount { get; init; }
    public required IReadOnlyList<float> CourierSpeed { get; init; }
    public required IReadOnlyList<int> PickupSlots { get; init; }
    public required IReadOnlyList<double> GoldenFoodChance { get; init; }
    public required IReadOnlyList<double> GoldenFoodMultiplier { get; init; }
}
