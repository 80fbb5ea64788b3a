/*
 * Offers the trials as the bench command, runs all of them or the one named by --only, prints
 * their figures and turns missed targets into the exit code.
 */
using System.CommandLine;

namespace Workbench.Bench;

static class BenchCommand
{
    static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Trials =
    [
        ("frame", FrameCost.Measure),
        ("drag", Smoothness.Measure),
        ("simulation", Simulation.Measure),
        ("allocation", Allocation.Measure),
        ("memory", LiveMemory.Measure),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only this trial." }.AcceptOnlyFromAmong([.. Trials.Select(trial => trial.Name)]);
        var command = new Command("bench", "Measures the fully upgraded city against its targets. Build it in Release.") { only };
        command.SetAction(given => Report(given.GetValue(only)));
        return command;
    }

    static int Report(string? only)
    {
        var misses = 0;
        // Trials run lazily, so each figure is printed as soon as it is measured and before the
        // next is begun.
        foreach (var figure in Trials.Where(trial => only is null || trial.Name == only).SelectMany(trial => trial.Measure()))
        {
            Console.WriteLine(figure);
            misses += figure.Holds ? 0 : 1;
        }

        // A single miss gives exit code 1, so a script can stop on it.
        return misses == 0 ? 0 : 1;
    }
}
