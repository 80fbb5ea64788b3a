using System.Reactive.Concurrency;

namespace Engine.Time;

/// <summary>The run's time. Timers follow scaled frame time, and never fire in the frame that arms them.</summary>
public static class Clock
{
    const double LongestWait = 100 * 365 * 86400.0;

    static FrameClock Current => Run.Current.Clock;

    /// <summary>The scaled length of this frame in seconds.</summary>
    public static float DeltaTime => Current.DeltaTime;

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Time => Current.Scheduler.Elapsed.TotalSeconds;

    /// <summary>Unscaled seconds since the run began.</summary>
    public static double RealTime => Current.RealTime;

    public static long Frame => Current.Frame;
    public static float TimeScale { get => Current.TimeScale; set => Current.TimeScale = value; }

    /// <summary>The wall clock, as read at the start of this frame.</summary>
    public static DateTime UtcNow => Current.UtcNow.UtcDateTime;

    public static long UnixSeconds => Current.UtcNow.ToUnixTimeSeconds();
    public static IScheduler Scheduler => Current.Scheduler;

    public static IObservable<long> After(double seconds) => Observable.Timer(Span(seconds), Scheduler);

    /// <summary>Counts 0, 1, 2 ..., beginning one period from now.</summary>
    public static IObservable<long> Every(double seconds) => Observable.Interval(Span(seconds), Scheduler);

    /// <summary>Counts 0, 1, 2 ..., beginning inside the subscribing call.</summary>
    public static IObservable<long> NowAndEvery(double seconds) => Every(seconds).Select(tick => tick + 1).StartWith(0);

    static TimeSpan Span(double seconds) => TimeSpan.FromSeconds(seconds > 0 ? Math.Min(seconds, LongestWait) : 0);
}
