/*
 * Checks what a save folder loads when it opens: the save, else the backup, else nothing, with a
 * notice whenever the save itself could not be used. Tests put files in place, open the folder,
 * and read Saved, LoadNotice and the files left behind. A folder holds a lock while it is open, so
 * a test that opens twice has to dispose the first one unless the refusal is its point.
 */
using System.Text;

namespace Engine.Tests.Storage;

public sealed class SaveLoadingTests : SaveFolderFixture
{
    [Fact]
    public void A_new_folder_starts_a_new_game_and_gives_back_what_was_written()
    {
        // The fixture has already made the folder, so it is removed to make Open create it.
        Directory.Delete(Folder);
        using (var first = Open())
        {
            Assert.Equal((null, null), (first.Saved, first.LoadNotice));
            first.Write(State(1));
        }

        using var second = Open();
        Assert.Equal((State(1), null), (second.Saved, second.LoadNotice));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "preferences": { "Sta""")]
    [InlineData("""{ "preferences": 3, "records": {} }""")]
    [InlineData("""{ "preferences": { "Not UTF-8 ÿ": 1 }, "records": {} }""")]
    public void A_damaged_save_is_set_aside_and_the_backup_loads(string text)
    {
        // Latin-1 writes ÿ as the single byte FF, which is never valid in UTF-8. Writing the text
        // as UTF-8 would make the last case a readable file.
        var damaged = Encoding.Latin1.GetBytes(text);
        File.WriteAllBytes(PathOf(Save), damaged);
        Put(Backup, State(1));

        using var folder = Open();

        Assert.Equal(State(1), folder.Saved);
        Assert.Contains("save.damaged-20300101-120000.json", folder.LoadNotice);
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("save.damaged-20300101-120000.json")));
        Assert.Equal(State(1), Read(Backup));
    }

    [Fact]
    public void A_missing_save_falls_back_on_the_backup()
    {
        Put(Backup, State(1));

        using var folder = Open();

        Assert.Equal(State(1), folder.Saved);
        Assert.Contains("missing", folder.LoadNotice);
    }

    [Fact]
    public void Without_a_usable_backup_the_game_starts_anew_and_nothing_is_deleted()
    {
        // The fake clock stands still between the rounds, so names made from the time alone would
        // collide. All four files must survive under different names.
        foreach (var round in new[] { 1, 2 })
        {
            Put(Save, $"save {round}");
            Put(Backup, $"backup {round}");
            using var folder = Open();
            folder.Write(State(round));
            // Saved keeps what was loaded at the opening, so it is still null after the write.
            Assert.Null(folder.Saved);
            Assert.Contains("new game", folder.LoadNotice);
        }

        Assert.Equal(["backup 1", "backup 2", "save 1", "save 2"], Directory.GetFiles(Folder, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_second_copy_is_refused_and_touches_nothing()
    {
        using var first = Open();
        // Damaged after the first opening, so a second copy that looked at the save before the
        // lock would set it aside and fail the last check.
        Put(Save, "damaged");

        Assert.Contains("already running", Assert.Throws<SaveFolderException>(Open).Message);
        Assert.Equal("damaged", Read(Save));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_taken_for_a_damaged_one()
    {
        Directory.CreateDirectory(PathOf(Save));
        Put(Backup, State(1));

        Assert.Contains("cannot be used", Assert.Throws<SaveFolderException>(Open).Message);

        // Opening again works only if the refusal let go of the lock and left the backup in place.
        Directory.Delete(PathOf(Save));
        using var afterRepair = Open();
        Assert.Equal(State(1), afterRepair.Saved);
    }

    [Fact]
    public void A_failed_start_up_leaves_the_save_untouched_even_if_it_was_paused()
    {
        Put(Save, State(1));
        // The game is the inner of the two, so it is disposed while its storage is still open.
        using (var folder = Open())
        using (var game = Driver.Blank(setup: new Setup { Storage = folder, ExpectedErrors = ["Broken content"] }))
        {
            Application.BeginStartUp();
            Preferences.SetInt("State", 2);
            game.Minimise(TimeSpan.FromMinutes(1));
            game.Wait(2);
            Application.FailStartUp(new InvalidOperationException("Broken content"));
            game.Run.Quit();
        }

        Assert.Equal(State(1), Read(Save));
    }
}
