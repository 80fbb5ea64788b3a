using System.Collections.Concurrent;
using System.Diagnostics;

namespace Workbench.Soak;

sealed class TrialRunner(ITrial trial, int firstSeed, int size)
{
    const int MostFaults = 10;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Tally _tally = new();
    int _faults;
    int _done;

    /// <returns>The number of rounds that failed.</returns>
    public int Run(int threads)
    {
        var watch = Stopwatch.StartNew();
        var rounds = Enumerable.Range(0, (size + trial.RoundSize - 1) / trial.RoundSize)
            .TakeWhile(_ => _faults < MostFaults)
            .Select(index => new Round(firstSeed + index, Math.Min(trial.RoundSize, size - index * trial.RoundSize), _tally));
        Parallel.ForEach(Partitioner.Create(rounds, EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = threads }, Watch);

        Console.WriteLine($"{trial.Name}: {_done} of {size} passed, {_faults} faults, {watch.Elapsed.TotalSeconds:0} s");
        foreach (var line in _tally.Lines())
            Console.WriteLine(line);
        return _faults;
    }

    // On a thread of its own, which a round that hangs can be left to keep.
    void Watch(Round round)
    {
        var playing = Task.Factory.StartNew(() => trial.Play(round), TaskCreationOptions.LongRunning);
        if (Task.WaitAny([playing], Patience) < 0)
            Report(round, $"It hangs: the round has not ended after {Patience.TotalMinutes} minutes.");
        else if (playing.Exception?.InnerException is { } fault)
            Report(round, fault is DriverException ? fault.Message : fault.ToString());
        else
            Interlocked.Add(ref _done, round.Size);

        if (playing.IsCompleted)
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
