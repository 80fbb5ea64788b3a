/*
 * Holds the terms of one income multiplier sold for gems, loaded by the offer's name.
 */
using Game.Features.GameMultiplier.Domain;

namespace Game.Features.Shop.Infrastructure;

public sealed class BuyMultiplierWithGemsConfig
{
    public string Title { get; init; } = "";
    public int TimerSeconds { get; init; }
    public MultiplierTypes Multiplier { get; init; }
    public double Cost { get; init; }
}
