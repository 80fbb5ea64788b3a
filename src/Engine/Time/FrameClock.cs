/*
 * Turns each frame's real length into the run's frame count, real time and scaled time, and moves
 * the scheduler on by the scaled part.
 */
namespace Engine.Time;

sealed class FrameClock(TimeProvider wallClock)
{
    const double LongestFrame = 0.25;

    public FrameScheduler Scheduler { get; } = new();
    public long Frame { get; private set; }
    public float DeltaTime { get; private set; }
    public double RealTime { get; private set; }
    public float TimeScale { get; set; } = 1;
    public DateTimeOffset UtcNow { get; set; } = wallClock.GetUtcNow();

    public void Advance(double realSeconds, DateTimeOffset now)
    {
        // The cap comes after scaling: 0.5 s at scale 1 gives 0.25 s, while RealTime still gains
        // 0.5.
        var scaled = Math.Clamp(realSeconds * TimeScale, 0, LongestFrame);
        Frame++;
        UtcNow = now;
        RealTime += realSeconds;
        DeltaTime = (float)scaled;
        Scheduler.BeginFrame(TimeSpan.FromTicks((long)Math.Round(scaled * TimeSpan.TicksPerSecond)));
    }
}
