using Game.Features.Upgrades.Domain;

namespace Game.Features.Restaurants.Configuration;

public sealed class UpgradeKeyViewData
{
    /// <summary>Without the restaurant's prefix.</summary>
    public required string Key { get; init; }

    public required string Title { get; init; }

    /// <summary>The label of the value; a dish's row shows none.</summary>
    public string ShortDescription { get; init; } = "";

    /// <summary>Stands for every milestone where they have no pictures of their own.</summary>
    public required Sprite UpgradeSprite { get; init; }

    public Sprite[] UpgradeSpritePerThreshold { get; init; } = [];

    public bool IsDish => Key.Contains(RestaurantUpgradeKeys.DishKindPrefix);

    /// <param name="milestoneIndex">That of the next milestone, or -1 once all are reached.</param>
    public Sprite SpriteAt(int milestoneIndex) =>
        UpgradeSpritePerThreshold.ElementAtOrDefault(milestoneIndex) ?? UpgradeSpritePerThreshold.LastOrDefault(UpgradeSprite);
}
