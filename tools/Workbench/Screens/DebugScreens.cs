/*
 * Opens the debug options of a debug build with F1, types a fraction into the upgrade count, and
 * ends on the ad status, with a picture at each stage.
 */
namespace Workbench.Screens;

sealed class DebugScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using var game = Driver.Start(new Setup { IsDebugBuild = true });
        game.Press(Key.F1);
        album.Take(game, "debug-options");
        game.Tap("Infinite Money");
        game.Tap("Upgrade Count/Field");
        game.Type("2.5");
        album.Take(game, "debug-wrong-entry", settle: 2);
        game.Tap("Show Mediation Debugger");
        album.Take(game, "debug-ad-status");
    }
}
