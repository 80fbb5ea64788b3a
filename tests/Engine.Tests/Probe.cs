/*
 * Lets the scene tests compare the order of callbacks across nodes, since probes can write to one
 * shared list.
 */
namespace Engine.Tests;

/// <summary>Writes down every callback that it receives.</summary>
sealed class Probe(string name, List<string> calls) : Component, IFrameListener
{
    public bool FailsToCreate { get; init; }

    public void OnFrame() => Note("frame");

    protected override void OnCreate()
    {
        // Noted before the throw, so that a failed creation still appears in the list.
        Note("create");
        if (FailsToCreate)
            throw new InvalidOperationException("creation failed");
    }

    protected internal override void OnStart() => Note("start");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// The time is in whole seconds since the driver's epoch, as in "pause at 100".
    /// </summary>
    protected internal override void OnPause(bool isPaused) => Note($"{(isPaused ? "pause" : "resume")} at {(Clock.UtcNow - Driver.Epoch.UtcDateTime).TotalSeconds:0}");

    protected internal override void OnQuit() => Note("quit");

    void Note(string call) => calls.Add($"{name} {call}");
}
