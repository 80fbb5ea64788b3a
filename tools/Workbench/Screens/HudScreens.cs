/*
 * Photographs a new game's bars, then the same game with currency effects and floating prices on
 * their way, then a save with coins near the top of what a double holds. The wallet, the effects
 * and the popups are reached through static members that take no driver, so the first game is
 * disposed before the second starts.
 */
using Game.Features.Currencies.Templates;
using Game.Features.InfoPopup.Delivery;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Pooling.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.VisualEffects.Providers;

namespace Workbench.Screens;

/// <summary>The two bars, the currency effects and the info popup.</summary>
sealed class HudScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using (var game = Driver.Start())
        {
            album.Take(game, "hud-new");

            PlayerWalletProvider.Grant(CurrencyType.Coins, 1870);
            VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Coins, new Vector2(150, 680));
            VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Gems);
            FloatPrice("+128", new Vector2(420, 320), isBoosted: false);
            FloatPrice("+179.77dt", new Vector2(420, 700), isBoosted: true);
            game.TapAt(new Vector2(270, 820));
            album.Take(game, "hud-bursts", settle: 0.15);
            // Settle times add up: this is about 0.85 seconds after the effects began, against
            // 0.15 for the picture before.
            album.Take(game, "hud-bursts-arriving", settle: 0.7);
        }

        // 1.7976e308 lies just below double.MaxValue, which is about 1.79769e308.
        using var rich = Driver.Start(Saves.New().WithGuideDone().WithCoins(1.7976e308).WithGems(888_880));
        album.Take(rich, "hud-largest");
        rich.Tap("Vault tab");
        album.Take(rich, "hud-open-tab");
        rich.Tap("Vault tab");

        PopupManager.Show<InfoPopupView>(new InfoPopupParameters("Dish of the Day", "Choose a dish, and for a while the whole city orders it more often."));
        album.Take(rich, "info-popup");
    }

    /// <summary>
    /// Takes a view from the pool and places it by hand. The point is given in screen coordinates,
    /// but the node stands in the world, hence the way through the camera.
    /// </summary>
    static void FloatPrice(string price, Vector2 point, bool isBoosted)
    {
        var view = PoolProvider.GetPoolService().GetObjectFromPool(FloatingPriceTemplate.Shared)!;
        view.Node.Position = Camera.Main.ScreenToWorld(point);
        view.Init(price, isBoosted);
    }
}
