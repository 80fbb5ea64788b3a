/*
 * Plays one save through a boost, a restaurant's upgrades and two vault draws, and photographs the
 * city, the upgrades and the vault. It is all one game, so the waits decide what the pictures
 * show.
 */
namespace Workbench.Screens;

/// <summary>A game a quarter of an hour old: the pictures in docs/images.</summary>
sealed class ReadmeScreens : IScreenSet
{
    public void Capture(Album album)
    {
        var save = Saves.New().WithRestaurant(1, 4).WithRestaurant(2, 4).WithBuildings(5).WithGuideDone().WithCoins(640).WithGems(215)
            .WithUpgrade("r1.CourierCount", 6).WithUpgrade("r1.CourierSpeed", 14).WithUpgrade("r1.DishCost.1", 11);
        using var game = Driver.Start(save);
        game.Wait(44);
        game.Tap("Boost/Activate");
        album.Take(game, "readme-city", settle: 6);

        game.OpenRestaurant(1);
        album.Take(game, "readme-upgrades");

        game.Tap("Close");
        game.Tap("Vault tab");
        for (var draw = 0; draw < 2; draw++)
        {
            game.Wait(0.5);
            game.Tap("10 cards");
            game.Wait(5);
            // Dismisses the drawn cards after five seconds of revealing, so that the next pass can
            // reach its button again.
            game.TapAt(Viewport.CanvasSize / 2);
        }

        album.Take(game, "readme-vault", settle: 1);
    }
}
