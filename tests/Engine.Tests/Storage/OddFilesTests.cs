/*
 * Plants symbolic links and pipes under the names a save folder uses, then checks what opening and
 * writing do with them. The odd entry goes in before the folder is opened, because opening is what
 * has to cope with it.
 */
namespace Engine.Tests.Storage;

/// <summary>Links and pipes where the game's files belong, as a mistake or a trick might leave them.</summary>
public sealed class OddFilesTests : SaveFolderFixture
{
    [LinuxTheory]
    [InlineData("save.json.tmp")]
    [InlineData("save.backup.json.tmp")]
    public void A_temporary_file_is_never_written_through_a_link(string temporary)
    {
        var target = PathOf("precious.txt");
        Put("precious.txt", "precious");
        File.CreateSymbolicLink(PathOf(temporary), target);
        Put(Save, State(1));

        using (var folder = Open())
            folder.Write(State(2));

        // One write over State(1) leaves State(2) as the save and State(1) as the backup. The
        // link's target must still hold its own text.
        Assert.Equal(("precious", State(2), State(1)), (Read("precious.txt"), Read(Save), Read(Backup)));
    }

    [LinuxTheory]
    [InlineData(Save, false)]
    [InlineData(Backup, true)]
    [InlineData("save.lock", false)]
    [InlineData("pendrake.log", false)]
    public void A_pipe_in_the_place_of_a_file_is_refused_at_once(string name, bool isSaveDamaged)
    {
        // The name under test stays free for the pipe. In the backup case the save is damaged, so
        // that loading has to turn to the backup and meet the pipe there.
        if (name != Save)
            Put(Save, isSaveDamaged ? "damaged" : State(1));
        if (name != Backup)
            Put(Backup, State(1));
        MakePipe(name);

        // Reading a pipe that has no writer blocks, so the opening runs on a task and the test can
        // give up after ten seconds instead of hanging.
        var refusal = Task.Run(() => Assert.Throws<SaveFolderException>(() => SaveFolder.Open(Folder, Time, Lines, "pendrake*.log")));

        Assert.True(refusal.Wait(TimeSpan.FromSeconds(10)), "the start waits on the pipe");
        Assert.Contains($"{name} is not an ordinary file", refusal.Result.Message);
        Assert.Equal(new[] { Save, Backup, name }.Distinct().Order(), Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    [LinuxFact]
    public void A_link_to_an_ordinary_save_is_read()
    {
        File.WriteAllText(PathOf("elsewhere.json"), State(1));
        File.CreateSymbolicLink(PathOf(Save), PathOf("elsewhere.json"));

        using var folder = Open();

        Assert.Equal(State(1), folder.Saved);
    }

    void MakePipe(string name) => Pipes.Make(PathOf(name));
}
