/*
 * Photographs the return after an absence for three saves: each game starts, restarts as if the
 * given time had passed, and then collects what was earned.
 */
namespace Workbench.Screens;

sealed class AwayScreens : IScreenSet
{
    public void Capture(Album album)
    {
        Capture(album, "smallest", Saves.New(), TimeSpan.FromMinutes(2));
        Capture(album, "middle", Saves.New().WithGuideDone().WithStars(3).WithGems(45), TimeSpan.FromHours(7.6));
        Capture(album, "largest", Saves.Finished().WithGems(1e6), TimeSpan.FromDays(3));
    }

    static void Capture(Album album, string name, SaveData save, TimeSpan away)
    {
        using var game = Driver.Start(save);
        game.Restart(away);
        album.Take(game, $"away-{name}");

        game.Tap("Collect");
        // At a quarter of a second a frame, 150 seconds take about 600 frames.
        game.Wait(150, frameSeconds: 0.25);
        album.Take(game, $"instant-coins-{name}");
    }
}
