using System.Collections;

namespace Engine.Time;

/// <summary>An iterator that is resumed once a frame: each <c>yield return null</c> waits for the next.</summary>
public sealed class Routine : Activity
{
    readonly IEnumerator _steps;

    Routine(Node owner, IEnumerator steps) : base(owner) => _steps = steps;

    /// <summary>Runs the first step at once.</summary>
    public static void Start(Node owner, IEnumerator steps)
    {
        Routine? unused = null;
        Restart(ref unused, owner, steps);
    }

    /// <summary>
    /// Replaces the routine in the slot. The slot is filled before the first step runs, so that step may
    /// itself put a successor there.
    /// </summary>
    public static void Restart(ref Routine? slot, Node owner, IEnumerator steps)
    {
        slot?.Kill();
        var routine = slot = new Routine(owner, steps);
        Run.Current.Stage.Routines.Add(routine);
        if (routine.IsPlaying)
            routine.Step();
    }

    internal override void Step()
    {
        if (!_steps.MoveNext())
            Kill();
    }
}
