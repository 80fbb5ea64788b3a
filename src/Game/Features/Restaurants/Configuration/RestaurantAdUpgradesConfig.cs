namespace Game.Features.Restaurants.Configuration;

/// <summary>How many levels a free upgrade grants, by the kind of upgrade.</summary>
public sealed class RestaurantAdUpgradesConfig
{
    public required int UpgradeCourierAmount { get; init; }
    public required int UpgradeCourierSpeedAmount { get; init; }
    public required int UpgradeDishAmount { get; init; }

    /// <summary>What it costs while the ads are used up.</summary>
    public int GemsPrice { get; init; } = 10;
}
