namespace Game.Features.Dishes.Domain;

public sealed class Dish(int id, int level, int restaurantId, bool isLocked, double preparationTime)
{
    public const int PerRestaurant = 5;

    public int RestaurantId { get; } = restaurantId;

    /// <summary>Counts through the whole city: restaurant 2 has dishes 6 to 10.</summary>
    public int Id { get; } = id;

    public int Level { get; set; } = level;
    public bool IsLocked { get; set; } = isLocked;

    /// <summary>The seconds that a courier waits for it.</summary>
    public double PreparationTime { get; } = preparationTime;
}
