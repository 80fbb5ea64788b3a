/*
 * Boots two saves whose migration version is set to 0.0.3 and photographs what comes up, once for
 * a small save and once for a finished one.
 */
namespace Workbench.Screens;

sealed class MigrationScreens : IScreenSet
{
    public void Capture(Album album)
    {
        Capture(album, "coins", Saves.New().WithRestaurant(9).With("Upgrades.r9.DishCost.5", 24));
        Capture(album, "gems", Saves.Finished());
    }

    static void Capture(Album album, string name, SaveData save)
    {
        using var game = Driver.Boot(new Setup { Save = save.With("Migrations.Version", "0.0.3") });
        album.Take(game, $"migration-{name}");
    }
}
