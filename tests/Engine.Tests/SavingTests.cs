/*
 * Checks what a save keeps across a crash, and how stored values of an unexpected type are read.
 */
namespace Engine.Tests;

public class SavingTests
{
    [Fact]
    public void A_change_reaches_the_storage_within_two_seconds_and_unknown_keys_are_kept()
    {
        var save = SaveData.Parse("""{ "preferences": { "Newer": [1] }, "records": {}, "cloud": true }""");
        using var game = Driver.Blank(setup: new Setup { Save = save });
        Preferences.SetInt("Count", 1);
        game.Step();
        Preferences.SetInt("Count", 2);
        SaveFile.Save("Levels", new List<int> { 4, 5 });

        // These 120 frames have to be enough for the write, because a crash, unlike a restart,
        // saves nothing more. What is read afterwards comes from the storage.
        game.Wait(2);
        game.Crash();

        Assert.Equal(2, Preferences.GetInt("Count"));
        Assert.Equal([4, 5], SaveFile.Load<List<int>>("Levels", []));
        Assert.True(Preferences.HasKey("Newer"));
        Assert.Contains("cloud", game.Saved.ToJson());
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_absent_with_one_warning()
    {
        using var game = Driver.Blank(setup: new Setup { Save = new SaveData().With("Number", "seven").With("Text", 7).WithRecord("Record", "x") });

        // Four reads touch three bad values. "Number" is read twice but warned about once, hence
        // three warnings.
        Assert.Equal((3, 3, "none", 3L), (Preferences.GetInt("Number", 3), Preferences.GetInt("Number", 3), Preferences.GetString("Text", "none"), SaveFile.Load("Record", 3L)));
        Assert.Equal(3, game.Log.Warnings.Count);
    }
}
