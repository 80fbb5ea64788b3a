/*
 * Photographs the upgrades popup: rows at different levels and a purchase, the offers of a new
 * game, and each of the nine restaurants with coins to spare. The helpers play games of their own.
 */
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace Workbench.Screens;

sealed class UpgradeScreens : IScreenSet
{
    public void Capture(Album album)
    {
        RowStates(album);
        Offers(album);

        using var game = Driver.Start(Saves.Finished().WithRestaurant(9, 23).WithCoins(1e300));
        for (var id = 1; id <= 9; id++)
        {
            game.OpenRestaurant(id);
            album.Take(game, $"upgrades-restaurant-{id}");
            // Closed on each pass, so that the next restaurant can be opened from the map.
            game.Tap("Close");
        }
    }

    static void RowStates(Album album)
    {
        using var game = Driver.Start(Saves.New().WithCoins(1870).WithUpgrade("r1.CourierCount", 6).WithUpgrade("r1.CourierSpeed", 15)
            .WithUpgrade("r1.DishCost.1", 24).WithUpgrade("r1.DishCost.2", 8));
        game.OpenRestaurant(1);
        album.Take(game, "upgrades-rows");

        game.Tap("DishCost.2/Buy");
        // Only 0.08 seconds after the tap, to catch the purchase while it is still being animated.
        album.Take(game, "upgrades-purchase", settle: 0.08);
    }

    static void Offers(Album album)
    {
        using var game = Driver.Start();
        game.OpenRestaurant(1);
        album.Take(game, "upgrades-new-game");

        for (var ads = 0; ads < 3; ads++)
        {
            game.Tap("Offer/Free");
            // Leaves time for the next offer to come up, as the next pass taps it.
            game.Wait(2);
        }

        game.Reveal("DishCost.5");
        album.Take(game, "upgrades-offer-too-dear");

        // Granted while the popup is open, so the offer that was too dear is seen again with gems
        // in the wallet.
        PlayerWalletProvider.Grant(CurrencyType.Gems, 45);
        album.Take(game, "upgrades-offer-gems", settle: 2);
    }
}
