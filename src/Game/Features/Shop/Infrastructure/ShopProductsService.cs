/*
 * Answers how many gems an ad gives by asking the config.
 */
namespace Game.Features.Shop.Infrastructure;

public sealed class ShopProductsService(ShopGemsConfig gemsConfig)
{
    readonly ShopGemsConfig _gemsConfig = gemsConfig;

    public double GetFreeGemsPerAdAmount() => _gemsConfig.GetFreeGemsAmount();
}
