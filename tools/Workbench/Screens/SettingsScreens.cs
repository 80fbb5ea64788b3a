/*
 * Photographs the consent screen of a first start, then the settings as opened, turned down, and
 * after Support is tapped on a device that opens no links.
 */
namespace Workbench.Screens;

sealed class SettingsScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using (var firstStart = Driver.Boot())
            album.Take(firstStart, "consent");

        using var game = Driver.Start();
        game.Tap("Settings");
        album.Take(game, "settings");

        game.Tap("Music switch");
        game.Tap("Sounds volume");
        game.Tap("Vibration switch");
        album.Take(game, "settings-turned-down");

        game.Device.OpensLinks = false;
        game.Tap("Support");
        album.Take(game, "settings-without-mail");
    }
}
