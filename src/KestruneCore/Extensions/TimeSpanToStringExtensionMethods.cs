namespace KestruneCore.Extensions;

// The parts are worked out in doubles: a stored time may lie beyond what a TimeSpan can hold.
public static class TimeSpanToStringExtensionMethods
{
    const double Minute = 60;
    const double Hour = 3600;
    const double Day = 86400;

    /// <summary>Padded, so that it keeps its width while it runs: "1m 05s".</summary>
    public static string ToCountdownString(this double time) => time switch
    {
        >= Day => $"{Whole(time, Day):0}d {Hours(time):00}h {Minutes(time):00}m",
        >= Hour => $"{Whole(time, Hour):0}h {Minutes(time):00}m",
        >= Minute => $"{Whole(time, Minute):0}m {Seconds(time):00}s",
        _ => InSeconds(time),
    };

    public static string ToCountdownString(this TimeSpan time) => time.TotalSeconds.ToCountdownString();

    /// <summary>Without the zeros at its end: "1m", "1d 0h 1m".</summary>
    public static string ToDurationString(this double time) => time switch
    {
        >= Day when Minutes(time) > 0 => $"{Whole(time, Day):0}d {Hours(time)}h {Minutes(time)}m",
        >= Day when Hours(time) > 0 => $"{Whole(time, Day):0}d {Hours(time)}h",
        >= Day => $"{Whole(time, Day):0}d",
        >= Hour when Minutes(time) > 0 => $"{Whole(time, Hour):0}h {Minutes(time)}m",
        >= Hour => $"{Whole(time, Hour):0}h",
        >= Minute when Seconds(time) > 0 => $"{Whole(time, Minute):0}m {Seconds(time)}s",
        >= Minute => $"{Whole(time, Minute):0}m",
        _ => InSeconds(time),
    };

    public static string ToDurationString(this TimeSpan time) => time.TotalSeconds.ToDurationString();

    /// <summary>The older format, in which a whole minute is still "60s".</summary>
    public static string ToFormatTimeString(this double time)
    {
        if (time > Day)
            Log.Info($"{time}");

        return time switch
        {
            > Day => $"{Whole(time, Day):0}d {Hours(time)}h {Minutes(time)}m",
            > Hour => $"{Whole(time, Hour):0}h {Minutes(time)}m",
            > Minute => $"{Whole(time, Minute):0}m {Seconds(time)}s",
            _ => InSeconds(time),
        };
    }

    public static string ToFormatTimeString(this TimeSpan time) => time.TotalSeconds.ToFormatTimeString();

    static string InSeconds(double time) => $"{Math.Floor(time):0}s";

    static double Whole(double time, double unit) => Math.Floor(time / unit);

    static int Hours(double time) => (int)(time % Day / Hour);

    static int Minutes(double time) => (int)(time % Hour / Minute);

    static int Seconds(double time) => (int)(time % Minute);
}
