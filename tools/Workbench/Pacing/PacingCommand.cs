/*
 * Defines the pacing command and runs it. Measure checks the options, has Trial play the games,
 * writes the purchases if a file was given, then prints what Targets finds. The exit code is 1 for
 * unusable options or for any miss; findings that stayed open do not count as failures.
 */
using System.CommandLine;

namespace Workbench.Pacing;

static class PacingCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games each player plays.", DefaultValueFactory = _ => 5 };
        var fps = new Option<int>("--fps") { Description = "Frames a second. Fewer are quicker, but slow the couriers.", DefaultValueFactory = _ => 30 };
        var hours = new Option<double>("--hours") { Description = "Stops each game after this much game time.", DefaultValueFactory = _ => 24 };
        var diary = new Option<FileInfo>("--diary") { Description = "Writes every purchase of every game to this CSV file." };
        var command = new Command("pacing", "Plays whole games and holds their pace against the targets.") { seeds, fps, hours, diary };
        // Options become seconds here: 30 frames a second give 0.033 and 24 hours give 86400.
        command.SetAction(given => Measure(
            new Conditions(given.GetValue(seeds), 1.0 / given.GetValue(fps), given.GetValue(hours) * Durations.Hour), given.GetValue(diary)));
        return command;
    }

    static int Measure(Conditions conditions, FileInfo? diaryFile)
    {
        // Zero frames a second divide to infinity and a negative number stays negative, so the
        // range turns both away along with anything under four frames.
        if (conditions is not { Seeds: > 0, FrameSeconds: > 0 and <= 0.25, Limit: > 0 })
        {
            Console.Error.WriteLine("It takes at least one seed, four frames a second and some time.");
            return 1;
        }

        var trial = Trial.Play(conditions);
        // Written before the judging, so the diary is there for a run that misses its targets.
        if (diaryFile is not null)
            File.WriteAllLines(diaryFile.FullName, trial.PurchasesAsCsv());

        var findings = new Targets(trial).Judge().ToList();
        Console.WriteLine(Finding.Header);
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"Medians of {conditions.Seeds} seeds at {1 / conditions.FrameSeconds:0} frames a second; it took {trial.RealSeconds:0} s.");
        return findings.Exists(finding => finding.Verdict == Verdict.Miss) ? 1 : 0;
    }
}
