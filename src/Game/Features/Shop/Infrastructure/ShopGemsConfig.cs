/*
 * Supplies the gems given per ad, 10 unless initialised otherwise.
 */
namespace Game.Features.Shop.Infrastructure;

public sealed class ShopGemsConfig
{
    public double FreeGemsPerAd { get; init; } = 10;

    public double GetFreeGemsAmount() => FreeGemsPerAd;
}
