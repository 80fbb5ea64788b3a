/*
 * Checks when a written state reaches the save and the backup, how a failed write is retried, and
 * what happens when the folder vanishes under an open game. Pass moves the fake clock and so
 * drives the retries and the backup's minute, while one test uses the system clock to bring in
 * real threads. BlockWrites makes writes fail from outside; the test of a half-finished write
 * builds a SaveWriter itself, with its own function for writing the bytes.
 */
namespace Engine.Tests.Storage;

public sealed class SaveWritingTests : SaveFolderFixture
{
    [Fact]
    public void The_backup_is_refreshed_at_start_and_every_minute()
    {
        Put(Save, State(1));
        // An older state than the save's, so the refresh at the opening shows as State(1).
        Put(Backup, State(0));
        using var folder = Open();

        // At 59 seconds the write changes the save alone. One more second completes the minute,
        // and the next write puts State(3) in the backup too.
        Pass(59);
        folder.Write(State(2));
        Assert.Equal((State(2), State(1)), (Read(Save), Read(Backup)));

        Pass(1);
        folder.Write(State(3));
        Assert.Equal(State(3), Read(Backup));
    }

    [Fact]
    public void A_save_that_does_not_read_back_never_becomes_the_backup()
    {
        Put(Save, State(1));
        using var folder = Open();

        // With the minute over, the next write would refresh the backup, so nothing but the check
        // of the text keeps "garbled" out.
        Pass(60);
        folder.Write("garbled");

        Assert.Equal(State(1), Read(Backup));
    }

    [Fact]
    public void A_failing_write_is_told_once_and_retried_while_the_last_good_save_stands()
    {
        using var folder = Open();
        folder.Write(State(1));
        var obstacle = BlockWrites();

        folder.Write(State(2));
        folder.Write(State(3));
        // Two failed writes and thirty seconds of retrying may add just one error line between
        // them.
        Pass(30);
        Assert.NotNull(folder.WriteProblem);
        Assert.Single(Lines.Errors);
        Assert.Equal(State(1), Read(Save));

        obstacle.Delete();
        Pass(3);
        // State(3) arrives and not State(2), because a retry writes the newest state. Success also
        // clears the problem.
        Assert.Equal((null, State(3)), (folder.WriteProblem, Read(Save)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_tries_once_more_and_says_how_it_went(bool isMended)
    {
        Put(Save, State(1));
        using var folder = Open();
        var obstacle = BlockWrites();
        folder.Write(State(2));
        // No time passes after the obstacle goes, so no retry timer fires and Close has to do the
        // writing itself.
        if (isMended)
            obstacle.Delete();

        Assert.Equal(isMended, folder.Close());
        Assert.Equal(State(isMended ? 2 : 1), Read(Save));
    }

    [UnixFact]
    public void A_vanished_folder_is_told_and_made_anew_with_its_backup_and_its_lock()
    {
        using var folder = Open();
        Directory.Delete(Folder, recursive: true);

        folder.Write(State(1));
        Assert.Contains("vanished", folder.WriteProblem);
        Pass(3);

        Assert.Equal((null, State(1), State(1)), (folder.WriteProblem, Read(Save), Read(Backup)));
        // A lock held on the deleted file would not guard the new folder, so this refusal shows
        // that the lock was taken again.
        Assert.Throws<SaveFolderException>(Open);
    }

    [UnixFact]
    public void Closing_restores_a_folder_that_vanished_after_the_last_change()
    {
        using var folder = Open();
        folder.Write(State(1));
        // State(1) was already on disk, so no failed write is waiting. Close has to notice the
        // loss and write the last state again.
        Directory.Delete(Folder, recursive: true);

        Assert.True(folder.Close());
        Assert.Equal(State(1), Read(Save));
    }

    [UnixFact]
    public void A_vanished_folder_that_another_copy_has_taken_is_left_to_it()
    {
        using var first = Open();
        // Sets the old lock file's time to 1970, which the lock file made by the second copy will
        // not share, so the two differ in more than their content.
        File.SetLastWriteTimeUtc(PathOf("save.lock"), DateTime.UnixEpoch);
        Directory.Delete(Folder, recursive: true);
        using var second = Open();
        second.Write(State(2));

        first.Write(State(1));

        Assert.False(first.Close());
        Assert.Equal(State(2), Read(Save));
    }

    [Fact]
    public void A_write_that_fails_halfway_into_its_temporary_file_leaves_the_last_good_save_and_is_retried()
    {
        var paths = new SavePaths(Folder);
        // Declared before the writer and so disposed after it, which keeps the lock held during
        // the writer's last attempt.
        using var folderLock = new FolderLock(paths);
        folderLock.Take();
        var isFull = false;
        // The function reads isFull at each call, so the test can fill and empty the disk between
        // writes. When full, it writes half the bytes and then throws, which leaves a partial
        // temporary file.
        using var writer = new SaveWriter(paths, folderLock, Time, Lines, (file, bytes) =>
        {
            RandomAccess.Write(file, bytes.AsSpan(0, isFull ? bytes.Length / 2 : bytes.Length), fileOffset: 0);
            if (isFull)
                throw new IOException("No space left on device");
        });
        writer.Write(State(1));

        isFull = true;
        writer.Write(State(2));
        Pass(30);
        Assert.Equal(("Your progress cannot be saved. No space left on device", State(1)), (writer.Problem, Read(Save)));
        Assert.Single(Lines.Errors);

        isFull = false;
        Pass(3);
        Assert.Equal((null, State(2)), (writer.Problem, Read(Save)));

        // A last write that fails is told, and the game ends with an error.
        isFull = true;
        writer.Write(State(3));
        // Dispose makes the last attempt. The using disposes the writer again at the end, so a
        // second call has to be harmless.
        writer.Dispose();
        Assert.Equal((true, State(2)), (writer.Problem is not null, Read(Save)));
    }

    [Fact]
    public void On_real_threads_the_newest_of_many_states_is_the_one_that_stays()
    {
        using var folder = SaveFolder.Open(Folder, TimeProvider.System, Lines);

        for (var i = 1; i <= 5000; i++)
            folder.Write(State(i));

        // Writes may still be under way on other threads, so the file is read only after Close has
        // returned.
        Assert.True(folder.Close());
        Assert.Equal(State(5000), Read(Save));
    }

    /// <summary>A folder in the temporary file's place fails a write where a full disk would.</summary>
    DirectoryInfo BlockWrites() => Directory.CreateDirectory(PathOf("save.json.tmp"));

    sealed class UnixFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit runs the test when Skip is null and otherwise reports the text as the reason.
        /// </summary>
        public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Windows does not let a locked folder vanish." : null;
    }
}
