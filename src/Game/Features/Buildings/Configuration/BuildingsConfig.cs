namespace Game.Features.Buildings.Configuration;

public sealed class BuildingsConfig
{
    public const string AssetName = "BuildingConfig";

    /// <summary>An order grows by one portion for every so many couriers of its restaurant.</summary>
    public int CourierRequestFactor { get; init; } = 3;

    public float TipSpawnChance { get; init; } = 0.1f;
    public float TipRewardMultiplier { get; init; } = 5;

    // Factors on a restaurant's weight in the draw of an order.
    public float IdleCourierWeightKoef { get; init; } = 1.5f;
    public float CourierQuantityKoef { get; init; } = 1;
    public float NormalDishKoef { get; init; } = 0.3f;
    public float FavoriteDishKoef { get; init; } = 0.5f;
}
