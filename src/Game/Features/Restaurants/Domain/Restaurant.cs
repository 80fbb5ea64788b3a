/*
 * Holds one restaurant's data. The numbers are fixed at construction, while the unlocked flag and
 * the contents of the two lists can change, and the lists are the very ones passed in.
 */
using Game.Features.Couriers.Domain;
using Game.Features.Dishes.Domain;

namespace Game.Features.Restaurants.Domain;

public sealed class Restaurant(
    int id,
    double unlockPrice,
    bool isUnlocked,
    List<Dish> dishes,
    List<Courier> availableCouriers,
    double baseCourierSpeed,
    int basePickupSlotCount,
    double goldenFoodChance,
    double goldenFoodMultiplier)
{
    public int Id { get; } = id;
    public double UnlockPrice { get; } = unlockPrice;
    /// <summary>
    /// Setting it raises no event, so views must be told another way.
    /// </summary>
    public bool IsUnlocked { get; set; } = isUnlocked;
    public List<Dish> Dishes { get; } = dishes;

    /// <summary>All of its own couriers, whether busy or not.</summary>
    public List<Courier> AvailableCouriers { get; } = availableCouriers;

    public double BaseCourierSpeed { get; } = baseCourierSpeed;
    public int PickupSlotCount { get; } = basePickupSlotCount;
    public double GoldenFoodChance { get; } = goldenFoodChance;
    public double GoldenFoodMultiplier { get; } = goldenFoodMultiplier;
}
