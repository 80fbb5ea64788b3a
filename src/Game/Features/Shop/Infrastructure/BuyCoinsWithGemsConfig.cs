/*
 * Holds the terms of one coin offer, loaded by the offer's name and fixed once initialised.
 */
namespace Game.Features.Shop.Infrastructure;

public sealed class BuyCoinsWithGemsConfig
{
    public string Title { get; init; } = "";

    /// <summary>Seconds of the estimated income.</summary>
    public int IncomePerSecondMultiplier { get; init; } = 500;

    public double Cost { get; init; }
    public double MinRewardAmount { get; init; }
}
