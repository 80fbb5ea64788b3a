/*
 * Runs scheduled work on a time that moves only when BeginFrame adds to it. New work waits in a
 * list until the next BeginFrame puts it into the queue, and RunDueWork then runs what has come
 * due. So even work with no delay cannot run in the frame that arms it.
 */
using System.Reactive.Concurrency;

namespace Engine.Time;

/// <summary>Runs the streams' timed work on frame time: in order of due time, then of arming.</summary>
sealed class FrameScheduler : IScheduler, ISchedulerPeriodic, IServiceProvider
{
    /// <summary>
    /// PriorityQueue does not keep equal priorities in order of arrival, so a running number breaks
    /// ties.
    /// </summary>
    readonly PriorityQueue<Work, (TimeSpan Due, long Order)> _queue = new();
    readonly List<Work> _armedThisFrame = [];
    long _order;

    public TimeSpan Elapsed { get; private set; }
    public DateTimeOffset Now => DateTimeOffset.UnixEpoch + Elapsed;

    public void BeginFrame(TimeSpan frameTime)
    {
        Elapsed += frameTime;
        foreach (var work in _armedThisFrame)
            Enqueue(work);
        _armedThisFrame.Clear();
    }

    public void RunDueWork()
    {
        while (_queue.TryPeek(out var work, out _) && work.Due <= Elapsed)
        {
            _queue.Dequeue();
            // Disposed work stays queued until it is due, and is then skipped here.
            if (work.Action is { } action)
                Log.Guard(action);

            if (work.Period is { } period)
            {
                // Counted from the due time, not from Elapsed, so ticks do not drift and a long
                // frame catches up: a 0.1 s period armed at 0 runs twice in a 0.25 s frame, and is
                // next due at 0.3.
                work.Due += period;
                Enqueue(work);
            }
        }
    }

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var work = Arm(dueTime, period: null);
        // The action may schedule more work; storing its result in Sequel lets one Dispose cancel
        // that too, even when it comes during the action.
        work.Action = () => work.Sequel.Disposable = action(this, state);
        return work;
    }

    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(period, TimeSpan.Zero);
        var work = Arm(period, period);
        work.Action = () => state = action(state);
        return work;
    }

    // The stream operators find out this way that periodic work is supported.
    object? IServiceProvider.GetService(Type serviceType) => serviceType == typeof(ISchedulerPeriodic) ? this : null;

    Work Arm(TimeSpan wait, TimeSpan? period)
    {
        // Normalize turns a negative wait into zero, so a moment already past is due at the next
        // frame.
        var work = new Work { Due = Elapsed + Scheduler.Normalize(wait), Period = period };
        _armedThisFrame.Add(work);
        return work;
    }

    void Enqueue(Work work)
    {
        // Drops work that was disposed before it got here, including periodic work that ended
        // itself in its own action.
        if (work.Action is not null)
            _queue.Enqueue(work, (work.Due, _order++));
    }

    sealed class Work : IDisposable
    {
        public TimeSpan Due;
        public TimeSpan? Period;
        public Action? Action;
        public SingleAssignmentDisposableValue Sequel;

        public void Dispose()
        {
            Action = null;
            Sequel.Dispose();
        }
    }
}
