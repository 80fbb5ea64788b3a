using System.Diagnostics;

namespace Desktop;

/// <summary>Sleeps towards evenly spaced deadlines, so that oversleeping one frame shortens the next wait.</summary>
sealed class FramePacer
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    TimeSpan _lastFrame;
    TimeSpan _deadline;

    /// <returns>The seconds since the last frame began.</returns>
    public double BeginFrame()
    {
        var before = _lastFrame;
        _lastFrame = _clock.Elapsed;
        return (_lastFrame - before).TotalSeconds;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = _clock.Elapsed;
        _deadline += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        if (_deadline > now)
            SDL_DelayNS((ulong)(_deadline - now).TotalNanoseconds);
        else
            _deadline = now;
    }

    /// <summary>The time since the last frame was no frame time.</summary>
    public void Restart() => _lastFrame = _deadline = _clock.Elapsed;
}
