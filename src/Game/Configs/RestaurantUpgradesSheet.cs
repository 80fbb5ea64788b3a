/*
 * Gives the upgrade sheets of nine restaurants one shape: the base record holds the columns, and
 * Load picks the record type for a restaurant id. DishCost and DishIncome turn a dish index into
 * its column, so callers such as UpgradeRules can loop over the dishes. One row index means the
 * same level in each column.
 */
namespace Game.Configs;

/// <summary>One row for each level. Row 0 of a cost is the price of unlocking, and row L the price of reaching level L.</summary>
public abstract record RestaurantUpgradesSheet
{
    public required IReadOnlyList<double> CourierCost { get; init; }
    /// <summary>
    /// UpgradeRules requires row L to hold L + 1. Both it and StarRules take the length of this
    /// column as the number of levels.
    /// </summary>
    public required IReadOnlyList<int> CourierCount { get; init; }
    public required IReadOnlyList<double> SpeedCost { get; init; }
    public required IReadOnlyList<double> SpeedStat { get; init; }
    public required IReadOnlyList<double> Dish1Cost { get; init; }
    public required IReadOnlyList<double> Dish1Income { get; init; }
    public required IReadOnlyList<double> Dish2Cost { get; init; }
    public required IReadOnlyList<double> Dish2Income { get; init; }
    public required IReadOnlyList<double> Dish3Cost { get; init; }
    public required IReadOnlyList<double> Dish3Income { get; init; }
    public required IReadOnlyList<double> Dish4Cost { get; init; }
    public required IReadOnlyList<double> Dish4Income { get; init; }
    public required IReadOnlyList<double> Dish5Cost { get; init; }
    public required IReadOnlyList<double> Dish5Income { get; init; }

    /// <summary>
    /// Dish indices start at 1, so 2 reads element 1, Dish2Cost. An index of 0 or 6 throws
    /// IndexOutOfRangeException.
    /// </summary>
    public IReadOnlyList<double> DishCost(int dishIndex) =>
        new[] { Dish1Cost, Dish2Cost, Dish3Cost, Dish4Cost, Dish5Cost }[dishIndex - 1];

    /// <summary>
    /// Must list the dishes in the same order as DishCost, or a dish's prices would go with
    /// another's income.
    /// </summary>
    public IReadOnlyList<double> DishIncome(int dishIndex) =>
        new[] { Dish1Income, Dish2Income, Dish3Income, Dish4Income, Dish5Income }[dishIndex - 1];

    /// <summary>
    /// LoadSheet takes the sheet as a type argument, so an id can't be passed on and needs an arm
    /// here. A tenth restaurant needs both a record and an arm; without the arm its id throws
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static RestaurantUpgradesSheet Load(int restaurantId) => restaurantId switch
    {
        1 => Resources.LoadSheet<RestaurantConfig_Restaurant_1>(),
        2 => Resources.LoadSheet<RestaurantConfig_Restaurant_2>(),
        3 => Resources.LoadSheet<RestaurantConfig_Restaurant_3>(),
        4 => Resources.LoadSheet<RestaurantConfig_Restaurant_4>(),
        5 => Resources.LoadSheet<RestaurantConfig_Restaurant_5>(),
        6 => Resources.LoadSheet<RestaurantConfig_Restaurant_6>(),
        7 => Resources.LoadSheet<RestaurantConfig_Restaurant_7>(),
        8 => Resources.LoadSheet<RestaurantConfig_Restaurant_8>(),
        9 => Resources.LoadSheet<RestaurantConfig_Restaurant_9>(),
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId)),
    };
}

/// <summary>
/// These records add no members. They are separate types so that Load has a type argument for each
/// restaurant's sheet.
/// </summary>
public sealed record RestaurantConfig_Restaurant_1 : RestaurantUpgradesSheet;
public sealed record RestaurantConfig_Restaurant_2 : RestaurantUpgradesSheet;
public sealed record RestaurantConfig_Restaurant_3 : RestaurantUpgradesSheet;
public sealed record RestaurantConfig_Restaurant_4 : RestaurantUpgradesSheet;
public sealed record RestaurantConfig_Restaurant_5 : RestaurantUpgradesSheet;
public sealed record RestaurantConfig_Restaurant_6 : RestaurantUpgradesSheet;
public sealed record RestaurantConfig_Restaurant_7 : RestaurantUpgradesSheet;
public sealed record RestaurantConfig_Restaurant_8 : RestaurantUpgradesSheet;
public sealed record RestaurantConfig_Restaurant_9 : RestaurantUpgradesSheet;
