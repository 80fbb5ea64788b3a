using System.Diagnostics;

namespace Workbench.Soak;

/// <summary>Kills a <see cref="Victim"/>. The seed fixes its play and the moment aimed at, but not the very instruction that it dies on.</summary>
sealed class KillTrial : ITrial
{
    const double MostSecondsLost = 2;

    /// <summary>What a snapshot that never reached the disk adds to the loss.</summary>
    const double SecondsInOneWrite = 1;

    public string Name => "kills";

    public void Play(Round round)
    {
        var start = Victim.StartingSave();
        var folder = DataFolder.Holding(round.Folder, start);
        var played = PlayAndKill(round);
        var wasWriting = File.Exists(folder.Temporary);
        round.Tally.Count("killed", wasWriting ? "inside a write" : played == 0 ? "during start-up" : "between writes");

        using var storage = folder.Open();
        Round.Require(storage is { Saved: not null, LoadNotice: null }, $"The save did not load. {storage.LoadNotice}");
        var saved = SaveData.Parse(storage.Saved);
        var lost = played - Ledger.SecondsPlayed(saved);
        round.Tally.KeepLargest("seconds lost", lost);
        Round.Require(lost <= MostSecondsLost + (wasWriting ? SecondsInOneWrite : 0), $"{lost:0.00} s of play were lost.");
        round.Tally.Count("checked", "purchases", Ledger.Audit(start, saved));

        using var game = Driver.Start(new Setup { Storage = storage, Seed = round.Seed });
        new RandomPlayer(game, round).Idle(3);
    }

    /// <returns>The seconds that it had played.</returns>
    static double PlayAndKill(Round round)
    {
        var delay = TimeSpan.FromSeconds(round.Dice.OneIn(8) ? round.Dice.Magnitude(0.001, 1) : 1 + 6 * round.Dice.NextDouble());
        var aimsAtWrite = round.Dice.OneIn(3);
        round.Premises.Add($"killed {(aimsAtWrite ? "at the first write from " : "")}{delay.TotalSeconds:0.000} s after it began to open its folder");

        using var victim = Victim.Start(round.Folder, round.Seed);
        try
        {
            victim.StandardOutput.ReadLine();
            var (reports, complaints) = (victim.StandardOutput.ReadToEndAsync(), victim.StandardError.ReadToEndAsync());
            Thread.Sleep(delay);
            if (aimsAtWrite)
                AwaitWrite(new DataFolder(round.Folder));

            if (victim.HasExited)
                throw new DriverException($"The game ended by itself. {complaints.Result}");
            victim.Kill();
            victim.WaitForExit();
            return Victim.SecondsPlayed(reports.Result);
        }
        finally
        {
            victim.Kill();
        }
    }

    // A write is over within milliseconds, so chance alone would hardly ever hit one.
    static void AwaitWrite(DataFolder folder)
    {
        var (watch, written) = (Stopwatch.StartNew(), File.GetLastWriteTimeUtc(folder.Save));
        while (watch.Elapsed.TotalSeconds < 2 && !File.Exists(folder.Temporary) && File.GetLastWriteTimeUtc(folder.Save) == written)
            Thread.Yield();
    }
}
