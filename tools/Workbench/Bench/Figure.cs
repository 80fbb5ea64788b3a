/*
 * Holds a measured value with its verdict, which AtMost and AtLeast reach by comparing it with a
 * limit that itself still passes.
 */
namespace Workbench.Bench;

/// <summary>One line of the report: a measurement beside its target.</summary>
sealed record Figure(string Name, double Value, string Unit, string Target, bool Holds)
{
    public string Detail { get; init; } = "";

    public static Figure AtMost(double limit, string unit, string name, double value) => new(name, value, unit, $"at most {limit}", value <= limit);

    public static Figure AtLeast(double limit, string unit, string name, double value) => new(name, value, unit, $"at least {limit}", value >= limit);

    /// <summary>
    /// The verdict comes from the unrounded value, so 15.004 against at most 15 prints as 15 and
    /// still says MISS.
    /// </summary>
    public override string ToString() => $"{(Holds ? "ok" : "MISS"),-5}{Name,-34}{Value,8:0.##} {Unit,-12}{Target,-14}{Detail}";
}
