/*
 * Builds the soak command, which runs the chosen trials one after another and exits with 0 only if
 * no round failed. Each trial is the key to the option that sets its size, so one dictionary
 * supplies the options, the names that --only accepts and the runs themselves. The command also
 * carries the hidden subcommand through which Victim.Start launches its process.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Workbench.Soak;

static class SoakCommand
{
    public static Command Create()
    {
        var seed = Number("--seed", 1, "The seed of each trial's first round; the later rounds count on from it.");
        // Half the processors, held between 1 and 4: 1 processor gives 1, 6 give 3 and 16 give 4.
        var threads = Number("--threads", Math.Clamp(Environment.ProcessorCount / 2, 1, 4), "How many rounds run side by side.");
        var only = new Option<string>("--only") { Description = "Only this trial." };
        var sizes = new Dictionary<ITrial, Option<int>>
        {
            [new RandomPlayTrial()] = Number("--actions", 1_000_000, "Random actions from new, middle and finished saves."),
            [new KillTrial()] = Number("--kills", 200, "Kills of a playing process."),
            [new DamageTrial()] = Number("--damaged", 1000, "Damaged saves."),
            [new OutageTrial()] = Number("--outages", 20, "Writes that fail and data folders that vanish."),
        };
        only.AcceptOnlyFromAmong([.. sizes.Keys.Select(trial => trial.Name)]);

        var command = new Command("soak", "Mistreats the game and its save at random; any fault is a miss.") { seed, threads, only, Victim.Command() };
        foreach (var size in sizes.Values)
            command.Add(size);
        command.SetAction(given =>
        {
            var watch = Stopwatch.StartNew();
            // Without --only the value is null, the pattern does not match and each trial runs.
            var faults = sizes.Where(it => given.GetValue(only) is not { } name || name == it.Key.Name)
                .Sum(it => new TrialRunner(it.Key, given.GetValue(seed), given.GetValue(it.Value)).Run(given.GetValue(threads)));
            Console.WriteLine($"{faults} faults in {watch.Elapsed.TotalSeconds:0} s");
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    static Option<int> Number(string name, int fallback, string description) => new(name) { Description = description, DefaultValueFactory = _ => fallback };
}
