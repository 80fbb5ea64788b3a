/*
 * Plays one trial as a series of rounds, several side by side, and reports each failure with the
 * command that replays it. Run deals the size out into rounds, and Watch plays each on a separate
 * thread so that it can notice a hang from outside. A round that throws is counted and the others
 * go on, but a hang ends the whole process.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Workbench.Soak;

sealed class TrialRunner(ITrial trial, int firstSeed, int size)
{
    const int MostFaults = 10;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Tally _tally = new();
    int _faults;
    int _done;

    /// <returns>The number of rounds that failed.</returns>
    public int Run(int threads)
    {
        var watch = Stopwatch.StartNew();
        // Rounds up, and the last round takes the rest: size 1000 in rounds of 300 gives 300, 300,
        // 300 and 100. The fault limit is checked as each round is dealt, so rounds already
        // running still finish.
        var rounds = Enumerable.Range(0, (size + trial.RoundSize - 1) / trial.RoundSize)
            .TakeWhile(_ => _faults < MostFaults)
            .Select(index => new Round(firstSeed + index, Math.Min(trial.RoundSize, size - index * trial.RoundSize), _tally));
        // Without buffering a round is created only when a worker is ready for it. Created
        // earlier, its hang clock would already be running while it waited.
        Parallel.ForEach(Partitioner.Create(rounds, EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = threads }, Watch);

        Console.WriteLine($"{trial.Name}: {_done} of {size} passed, {_faults} faults, {watch.Elapsed.TotalSeconds:0} s");
        foreach (var line in _tally.Lines())
            Console.WriteLine(line);
        return _faults;
    }

    void Watch(Round round)
    {
        var playing = Task.Factory.StartNew(() => trial.Play(round), TaskCreationOptions.LongRunning);
        // WaitAny returns -1 on a timeout and, unlike Wait, does not throw when the task has
        // failed; the fault is read from the task afterwards.
        while (Task.WaitAny([playing], TimeSpan.FromSeconds(1)) < 0)
        {
            if (round.SinceLastStep < Patience)
                continue;

            // Its thread cannot be stopped, and may be filling the memory.
            Report(round, $"It hangs: one step has taken {Patience.TotalSeconds} s.");
            Environment.Exit(1);
        }

        if (playing.Exception?.InnerException is { } fault)
            Report(round, fault is DriverException ? fault.Message : fault.ToString());
        else
            Interlocked.Add(ref _done, round.Size);
        round.Dispose();
    }

    void Report(Round round, string fault)
    {
        Interlocked.Increment(ref _faults);
        Console.Error.WriteLine($"""
            FAULT in {trial.Name}, seed {round.Seed}: {fault}
              after:
            {round.Story}
              replay: dotnet run --project tools/Workbench -c Release -- soak --only {trial.Name} --seed {round.Seed} --{trial.Name} {round.Size}
            """);
    }
}
