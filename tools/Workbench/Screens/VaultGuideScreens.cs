/*
 * Photographs the vault guide in two games: from taking the gems to the draw, and with a full
 * vault, where the saved stage 1 begins at opening the vault and no card is left to draw.
 */
namespace Workbench.Screens;

sealed class VaultGuideScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using (var game = Driver.Start(Saves.New().WithRestaurant(1, 15)))
        {
            album.Take(game, "guide-gems");
            game.Tap("Take the gems");
            album.Take(game, "guide-open", 2);
            game.Tap("Open the vault");
            album.Take(game, "guide-draw");
        }

        using (var game = Driver.Start(Saves.New().WithFullVault().WithRecord("Ftue.VaultStage", 1)))
        {
            game.Step();
            game.Tap("Open the vault");
            album.Take(game, "guide-nothing-to-draw");
        }
    }
}
