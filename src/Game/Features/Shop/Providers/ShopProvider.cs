/*
 * Serves the shop's service and its gems config from PerRun holders.
 */
using Game.Features.Shop.Infrastructure;

namespace Game.Features.Shop.Providers;

public static class ShopProvider
{
    /// <summary>
    /// Goes through GetGemsConfig, so the service reads the same config that callers get.
    /// </summary>
    static readonly PerRun<ShopProductsService> _shopProductsService = new(() => new(GetGemsConfig()));
    static readonly PerRun<ShopGemsConfig> _gemsConfig = new(() => Resources.Load<ShopGemsConfig>());

    public static ShopProductsService GetService() => _shopProductsService.Value;

    public static ShopGemsConfig GetGemsConfig() => _gemsConfig.Value;
}
