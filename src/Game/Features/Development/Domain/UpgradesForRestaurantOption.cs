/*
 * Gives the debug panel an action that raises every upgrade of one restaurant by a chosen number
 * of steps. It looks up the restaurant's upgrade keys in the view config and has the upgrades
 * service raise each one.
 */
using System.ComponentModel;
using Game.Features.Restaurants.Providers;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Development.Domain;

public sealed class UpgradesForRestaurantOption : GameOption<UpgradesForRestaurantOption>
{
    [Category(OptionCategories.Upgrades)]
    public int RestaurantId { get; set; } = 1;

    [Category(OptionCategories.Upgrades)]
    public int UpgradeCount { get; set; } = 100;

    [Category(OptionCategories.Upgrades)]
    public void UpgradeForRestaurant()
    {
        var config = RestaurantsProvider.UpgradesViewConfig;
        // The id is typed by hand, so an unknown one ends in a warning before its keys are asked
        // for.
        if (config.GetUpgradeKeyData(RestaurantId) is null)
        {
            Log.Warning($"There is no restaurant {RestaurantId} to upgrade.");
            return;
        }

        var service = UpgradesProvider.GetUpgradesService();
        foreach (var key in config.GetUpgradeKeys(RestaurantId))
        {
            var upgrade = service.GetUpgrade(key)!;
            // The count applies to each key separately. With 100 steps asked and 25 left to the
            // maximum, the loop stops after 25; a count of zero or less changes nothing.
            for (var i = 0; i < UpgradeCount && !upgrade.IsAtMaxLevel(); i++)
                service.IncreaseOrUnlockUpgrade(key);
        }

        // Prices redraw when the wallet changes.
        PlayerWalletProvider.Grant(CurrencyType.Coins, 1);
    }
}
