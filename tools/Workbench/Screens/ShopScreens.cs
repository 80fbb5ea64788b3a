/*
 * Photographs a new game's shop as opened, after three free gifts of gems and after a purchase,
 * then a finished game's shop, reached through the coins counter.
 */
namespace Workbench.Screens;

sealed class ShopScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using (var game = Driver.Start())
        {
            game.Tap("Shop tab/Open");
            album.Take(game, "shop-new");
            game.Tap("Free gems/Free", times: 3);
            album.Take(game, "shop-cooldown", settle: 3);
            game.Tap("Lunch rush/Buy");
            album.Take(game, "shop-bought", settle: 0.2);
        }

        using (var game = Driver.Start(Saves.Finished().WithGems(1e6)))
        {
            game.Tap("Coins counter/Plus");
            album.Take(game, "shop-largest");
        }
    }
}
