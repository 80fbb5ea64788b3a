/*
 * Photographs the notices for trouble with storage and start: a save that was damaged, a write
 * that fails, and content that cannot be read.
 */
namespace Workbench.Screens;

sealed class NoticeScreens : IScreenSet
{
    public void Capture(Album album)
    {
        var storage = new MemoryStorage
        {
            Saved = Saves.New().ToJson(),
            LoadNotice = "Your save was damaged and is kept as save.damaged-20300101-120000.json. Its backup has been loaded.",
        };
        using (var game = Driver.Start(new Setup { Storage = storage }))
        {
            album.Take(game, "notice-damaged-save");
            // Set only after the first picture, which therefore shows the load notice without it.
            storage.WriteProblem = "Your progress cannot be saved. No space left on device";
            game.OpenRestaurant(1);
            album.Take(game, "notice-failed-write");
        }

        // A lone opening brace is not valid JSON, so this config cannot be parsed, and the error
        // is announced as expected.
        using (var game = Driver.Boot(new Setup { ExpectedErrors = ["Broken content"], ContentEdits = { ["config/AdsLimitsConfig.json"] = _ => "{" } }))
            album.Take(game, "notice-failed-start");
    }
}
