/*
 * Gives spans in seconds and prints seconds in a unit that suits their size: 119 becomes 119 s,
 * 120 becomes 2 min and 7200 becomes 2 h.
 */
namespace Workbench.Pacing;

static class Durations
{
    public const double Minute = 60;
    public const double Hour = 60 * Minute;

    public static string Text(double seconds) => seconds switch
    {
        double.PositiveInfinity => "never",
        < 2 * Minute => $"{seconds:0} s",
        < 2 * Hour => $"{seconds / Minute:0.#} min",
        _ => $"{seconds / Hour:0.#} h",
    };
}
