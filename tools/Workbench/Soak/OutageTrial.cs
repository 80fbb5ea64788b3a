/*
 * Checks that the game survives a time in which it cannot write: it must tell the player, leave
 * the last good save alone and resume by itself. A mark in the preferences shows which state has
 * reached the disk: 1 before the outage, 2 during it and 3 after. Play sets the first and last,
 * and BlockWrites or TakeFolder causes the outage between them. The waits run in real time, as
 * saving does not depend on the game's steps alone.
 */
using System.Diagnostics;

namespace Workbench.Soak;

/// <summary>Takes the disk away from under a game that is being played, in real time, and gives it back.</summary>
sealed class OutageTrial : ITrial
{
    const string MarkKey = "Outage.Mark";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public string Name => "outages";

    public void Play(Round round)
    {
        var folder = DataFolder.Holding(round.Folder, StartingSaves.For(round.Seed, round.Dice).Save);
        using var storage = folder.Open();
        using var game = Driver.Boot(new Setup { Storage = storage, Seed = round.Seed });
        var player = new RandomPlayer(game, round) { StaysInOneRun = true };
        player.Play(round.Dice.Next(20, 100));
        Mark(1);
        // The outage may begin only once mark 1 is on disk, or there would be no known good save
        // to compare with.
        PlayUntil(game, () => MarkIn(folder) == 1, "The game does not save.");

        // Even seeds block the file, odd ones move the folder.
        if (round.Seed % 2 == 0)
            BlockWrites(round, game, player, folder);
        else
            TakeFolder(round, game, folder);

        Mark(3);
        // A moved folder is not put back by the trial, so there the game has to create a new one,
        // and a backup in it too.
        PlayUntil(game, () => MarkIn(folder) == 3 && File.Exists(folder.Backup), "Saving did not resume.");
        PlayUntil(game, () => !game.Shows("Notice"), "The notice stays although saving has resumed.");
        // However many writes failed, the outage must be logged as one error.
        Round.Require(folder.Errors.Count == 1, $"One outage was logged {folder.Errors.Count} times.");
        game.Run.Quit();
        Round.Require(storage.Close(), "The last write failed.");
    }

    static void BlockWrites(Round round, Driver game, RandomPlayer player, DataFolder folder)
    {
        // A temporary file is never written through a link, so a full device cannot stand in for a full disk.
        round.Premises.Add("unwritable file");
        round.Tally.Count("outages", "unwritable file");
        // A directory under the temporary file's name keeps the game from creating that file.
        PlayUntil(game, () => TryToBlock(folder.Temporary), "A write never ends.");
        // Read after blocking, since a write that finished in between would make this text out of
        // date.
        var lastGood = File.ReadAllText(folder.Save);
        Mark(2);
        AwaitNotice(game);

        player.Play(round.Dice.Next(20, 100));
        Thread.Sleep(round.Dice.Next(4000));
        Round.Require(game.Shows("Notice"), "The notice went while writing still failed.");
        Round.Require(File.ReadAllText(folder.Save) == lastGood && MarkIn(folder) == 1, "The last good save did not stand.");
        // Parsed only to throw if the backup is missing or broken.
        SaveData.Parse(File.ReadAllText(folder.Backup));

        Directory.Delete(folder.Temporary);
    }

    static void TakeFolder(Round round, Driver game, DataFolder folder)
    {
        round.Premises.Add("vanished folder");
        round.Tally.Count("outages", "vanished folder");
        var elsewhere = $"{round.Folder}-gone";
        Directory.Move(round.Folder, elsewhere);
        // Gives the game something new to save, which it can no longer write to the old place.
        Mark(2);
        AwaitNotice(game);
        Round.Require(MarkIn(new DataFolder(elsewhere)) == 1, "The last good save did not stand.");
    }

    /// <summary>Fails while a write has the name.</summary>
    static bool TryToBlock(string temporary)
    {
        try
        {
            // CreateDirectory does not return null, so this is true unless it throws, as it does
            // when a file has the name.
            return Directory.CreateDirectory(temporary) is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }

    static void AwaitNotice(Driver game) =>
        PlayUntil(game, () => game.Shows("Notice") && game.TextOf("Notice").Contains("cannot be saved"), "The player was not told.");

    static void Mark(int mark) => Preferences.SetInt(MarkKey, mark);

    /// <summary>
    /// Null while there is no save or no mark in it.
    /// </summary>
    static int? MarkIn(DataFolder folder) => File.Exists(folder.Save) ? (int?)folder.Read().Preferences[MarkKey] : null;

    static void PlayUntil(Driver game, Func<bool> condition, string fault)
    {
        // Tests the condition before each step, so one that already holds costs no time. A sleep
        // of 50 ms goes with a frame of 0.05 s, which keeps game time close to real time.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Round.Require(watch.Elapsed < Patience, fault);
            game.Step(frameSeconds: 0.05);
        }
    }
}
