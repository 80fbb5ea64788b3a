/*
 * Holds the buildings as parallel columns, where one index across the lists is one building, with
 * a weight column for each of nine restaurants. WeightsOf turns a restaurant id into its column.
 */
namespace Game.Configs;

/// <summary>One row for each building, in the order of purchase.</summary>
public sealed record RestaurantConfig_BuildingData
{
    public required IReadOnlyList<int> BuildingId { get; init; }
    public required IReadOnlyList<int> AreaId { get; init; }
    public required IReadOnlyList<double> BuildingCosts { get; init; }
    public required IReadOnlyList<float> WeightRestaurant1 { get; init; }
    public required IReadOnlyList<float> WeightRestaurant2 { get; init; }
    public required IReadOnlyList<float> WeightRestaurant3 { get; init; }
    public required IReadOnlyList<float> WeightRestaurant4 { get; init; }
    public required IReadOnlyList<float> WeightRestaurant5 { get; init; }
    public required IReadOnlyList<float> WeightRestaurant6 { get; init; }
    public required IReadOnlyList<float> WeightRestaurant7 { get; init; }
    public required IReadOnlyList<float> WeightRestaurant8 { get; init; }
    public required IReadOnlyList<float> WeightRestaurant9 { get; init; }
    public required IReadOnlyList<float> RequestCooldown { get; init; }
    public required IReadOnlyList<int> MaxDishes { get; init; }

    /// <summary>
    /// Id 1 reads element 0, so the array must list the columns in the order of the ids. An id
    /// outside 1 to 9 throws IndexOutOfRangeException. Each call builds a small array of
    /// references, but the weights are not copied.
    /// </summary>
    public IReadOnlyList<float> WeightsOf(int restaurantId) => new[]
    {
        WeightRestaurant1, WeightRestaurant2, WeightRestaurant3, WeightRestaurant4, WeightRestaurant5,
        WeightRestaurant6, WeightRestaurant7, WeightRestaurant8, WeightRestaurant9,
    }[restaurantId - 1];
}
