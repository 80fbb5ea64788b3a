/*
 * Carries the state of one round of a trial: its seed and dice, its scratch folder and its last 12
 * steps. Note restarts the clock that TrialRunner polls to spot a hang, and Story becomes part of
 * the report when the round fails.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Workbench.Soak;

sealed class Round(int seed, int size, Tally tally) : IDisposable
{
    const int StepsKept = 12;

    readonly Queue<string> _steps = [];
    readonly Lazy<DirectoryInfo> _scratch = new(() => Directory.CreateTempSubdirectory("pendrake-soak-"));
    /// <summary>
    /// Shared between the playing and the watching thread, hence the Volatile calls. It starts at
    /// construction, so a round that never notes a step can still be found hanging.
    /// </summary>
    long _lastStep = Stopwatch.GetTimestamp();

    public int Seed => seed;
    public int Size => size;
    public Tally Tally => tally;
    public Random Dice { get; } = new(seed);

    /// <summary>A data folder of its own, which does not exist yet.</summary>
    public string Folder => Path.Combine(_scratch.Value.FullName, "data");

    /// <summary>What was done to the save before play began.</summary>
    public List<string> Premises { get; } = [];

    public TimeSpan SinceLastStep => Stopwatch.GetElapsedTime(Volatile.Read(ref _lastStep));

    public string Story => string.Join('\n', Premises.Concat(_steps).Select(step => $"    {step}"));

    public static void Require([DoesNotReturnIf(false)] bool holds, string fault)
    {
        if (!holds)
            throw new DriverException(fault);
    }

    public void Note(string step)
    {
        Volatile.Write(ref _lastStep, Stopwatch.GetTimestamp());
        _steps.Enqueue(step);
        if (_steps.Count > StepsKept)
            _steps.Dequeue();
    }

    public void Dispose()
    {
        // Reading Value unasked would create the folder only to delete it.
        if (_scratch.IsValueCreated)
            _scratch.Value.Delete(recursive: true);
    }
}
