/*
 * Times an action by the wall clock and reduces samples to a median or percentile by picking one
 * of them, without interpolation.
 */
using System.Diagnostics;

namespace Workbench.Bench;

static class Timing
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Ten samples at 50 percent give index 5, the sixth smallest. The cap serves 100 percent;
        // an empty list throws.
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }
}
