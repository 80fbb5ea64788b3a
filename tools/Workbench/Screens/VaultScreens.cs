/*
 * Photographs the vault from empty to complete, with its odds, its draws and the details of its
 * cards. Each block opens the vault on a save prepared for it and drives that one game, so within
 * a block each tap builds on the ones before.
 */
using Game.Features.Vault.Domain;

namespace Workbench.Screens;

sealed class VaultScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using (var game = OpenVault(Saves.New().WithGems(105)))
        {
            album.Take(game, "vault-empty");
            game.Tap("Odds");
            album.Take(game, "vault-odds");
            game.Tap("Close");
            game.Tap("10 cards");
            // Catches the ten cards part of the way through their reveal; the next picture gives
            // them 2 seconds more.
            album.Take(game, "vault-revealing", 1.15);
            album.Take(game, "vault-revealed-ten", 2);
            game.Tap("Close");
            album.Take(game, "vault-first-cards");
            game.Tap("1 card");
            album.Take(game, "vault-revealed-one", 0.8);
        }

        // The two boosts are set after the vault is filled, so that they stand apart from the full
        // ones: they are the ready and the short case below.
        var mixed = Saves.New().WithFullVault().WithBoost(VaultBoostType.TipAmount, 0, 55).WithBoost(VaultBoostType.AdBoostMultiplier, 1, 3);
        using (var game = OpenVault(mixed))
        {
            album.Take(game, "vault-all-kinds");
            Details(album, game, "Tip Amount", "ready");
            Details(album, game, "Boost Power", "short");
            Details(album, game, "Golden Chance", "maxed");
            game.Reveal("Tip Amount");
            // Opened by hand because Details would close the popup before the level could be
            // bought.
            game.Tap("Tip Amount");
            game.Wait(0.5);
            game.Tap("Level up");
            album.Take(game, "vault-details-levelled-up", 0.2);
            game.Tap("Close");
            game.Tap("1 card");
            album.Take(game, "vault-too-dear");
        }

        using (var game = OpenVault(Saves.New().WithFullVault()))
        {
            game.Reveal("Golden Price");
            album.Take(game, "vault-complete");
        }

        // The longest figures: only the epic cards have run out.
        using (var game = OpenVault(new[] { VaultBoostType.AdBoostMultiplier, VaultBoostType.UpgradesDiscount, VaultBoostType.AdDroneCount }
            .Aggregate(Saves.New(), (save, type) => save.WithBoost(type, 0, int.MaxValue))))
        {
            game.Tap("Odds");
            album.Take(game, "vault-odds-without-epic");
        }
    }

    /// <summary>
    /// Leaves the popup closed again, so that calls can follow one another in the same game.
    /// </summary>
    static void Details(Album album, Driver game, string boost, string state)
    {
        game.Reveal(boost);
        game.Tap(boost);
        album.Take(game, $"vault-details-{state}");
        game.Tap("Close");
    }

    /// <summary>
    /// The caller owns the returned game and disposes it.
    /// </summary>
    static Driver OpenVault(SaveData save)
    {
        var game = Driver.Start(save);
        game.Tap("Vault tab");
        return game;
    }
}
