/*
 * Holds the star table as parallel columns, where one index across the lists is one star. Each
 * restaurant has a column of upgrade thresholds and a column of gems. UpgradesOf and GemsOf pick a
 * restaurant's column by its id, which lets StarRules check them all in one loop.
 */
namespace Game.Configs;

/// <summary>One row for each star: the summed upgrade levels that earn it, and the gems that it pays.</summary>
public sealed record RestaurantConfig_StarRequirements
{
    public required IReadOnlyList<int> StarCount { get; init; }
    /// <summary>
    /// The thresholds are totals, not steps from star to star: StarRules wants them to rise and the
    /// last to equal the sum of the restaurant's highest levels.
    /// </summary>
    public required IReadOnlyList<int> UpgradesRestaurant1 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant1 { get; init; }
    public required IReadOnlyList<int> UpgradesRestaurant2 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant2 { get; init; }
    public required IReadOnlyList<int> UpgradesRestaurant3 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant3 { get; init; }
    public required IReadOnlyList<int> UpgradesRestaurant4 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant4 { get; init; }
    public required IReadOnlyList<int> UpgradesRestaurant5 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant5 { get; init; }
    public required IReadOnlyList<int> UpgradesRestaurant6 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant6 { get; init; }
    public required IReadOnlyList<int> UpgradesRestaurant7 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant7 { get; init; }
    public required IReadOnlyList<int> UpgradesRestaurant8 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant8 { get; init; }
    public required IReadOnlyList<int> UpgradesRestaurant9 { get; init; }
    public required IReadOnlyList<int> GemsRestaurant9 { get; init; }

    /// <summary>
    /// Id 3 reads element 2, UpgradesRestaurant3. Id 0 or 10 throws IndexOutOfRangeException.
    /// </summary>
    public IReadOnlyList<int> UpgradesOf(int restaurantId) => new[]
    {
        UpgradesRestaurant1, UpgradesRestaurant2, UpgradesRestaurant3, UpgradesRestaurant4, UpgradesRestaurant5,
        UpgradesRestaurant6, UpgradesRestaurant7, UpgradesRestaurant8, UpgradesRestaurant9,
    }[restaurantId - 1];

    /// <summary>
    /// Must keep the same order as UpgradesOf, or one restaurant's thresholds would be paired with
    /// another's gems.
    /// </summary>
    public IReadOnlyList<int> GemsOf(int restaurantId) => new[]
    {
        GemsRestaurant1, GemsRestaurant2, GemsRestaurant3, GemsRestaurant4, GemsRestaurant5,
        GemsRestaurant6, GemsRestaurant7, GemsRestaurant8, GemsRestaurant9,
    }[restaurantId - 1];
}
