namespace Game.Features.Restaurants.Configuration;

/// <summary>A restaurant's name and the rows of its upgrade popup.</summary>
public sealed class UpgradeKeyData
{
    public required int RestaurantId { get; init; }
    public required string KeyPrefix { get; init; }
    public required string Title { get; init; }

    /// <summary>Unset, the first dish stands for the restaurant.</summary>
    public Sprite? Emblem { get => field ?? KeyViewData.Find(row => row.IsDish)?.UpgradeSprite; init; }

    public List<UpgradeKeyViewData> KeyViewData { get; init; } = [];
}
