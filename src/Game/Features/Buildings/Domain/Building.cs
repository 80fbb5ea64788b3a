namespace Game.Features.Buildings.Domain;

/// <summary>A customer on the map.</summary>
public sealed class Building(
    int id,
    double unlockPrice,
    List<RestaurantRequestWeight> restaurantRequestWeights,
    bool isUnlocked,
    int maxDishesRequestCount,
    double requestCooldown,
    int areaId)
{
    public int Id { get; } = id;
    public List<RestaurantRequestWeight> RestaurantRequestWeights { get; } = restaurantRequestWeights;
    public double UnlockPrice { get; } = unlockPrice;
    public bool IsUnlocked { get; set; } = isUnlocked;

    /// <summary>The orders in a batch; each may be for several portions.</summary>
    public int MaxDishesRequestCount { get; } = maxDishesRequestCount;

    /// <summary>The seconds from the last delivery of a batch to the next batch.</summary>
    public double RequestCooldown { get; } = requestCooldown;

    public int AreaId { get; } = areaId;
}
