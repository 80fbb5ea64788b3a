/*
 * Queues posted callbacks, from whatever thread, until RunContinuations runs them on its caller's
 * thread. Enter installs the context, and disposing the scope puts the previous one back.
 */
using System.Collections.Concurrent;

namespace Engine.Time;

/// <summary>Brings awaited continuations back to the run's thread.</summary>
sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunContinuations()
    {
        // The count is taken once, so a continuation that posts another leaves it for the next
        // call and cannot keep this loop going for good.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
            Log.Guard(posted, static posted => posted.Callback(posted.State));
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
