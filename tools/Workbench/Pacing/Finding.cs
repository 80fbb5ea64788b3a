/*
 * Holds a line of the pacing report with its verdict. Of turns a yes or no into Hit or Miss, Open
 * stands for a line without a measurement, and Row gives the header and the findings the same
 * columns.
 */
namespace Workbench.Pacing;

enum Verdict
{
    Hit,
    Miss,

    /// <summary>The games were stopped too early to tell.</summary>
    Open,
}

sealed record Finding(string Subject, string Measured, string Target, Verdict Verdict)
{
    public static string Header => Row("", "measured", "target", "");

    public static Finding Of(string subject, string measured, string target, bool isHit) => new(subject, measured, target, isHit ? Verdict.Hit : Verdict.Miss);

    public static Finding Open(string subject, string target) => new(subject, "-", target, Verdict.Open);

    public override string ToString() => Row(Subject, Measured, Target, Verdict switch { Verdict.Hit => "ok", Verdict.Miss => "MISS", _ => "stopped early" });

    /// <summary>
    /// Text longer than its column is not cut but pushes the rest to the right.
    /// </summary>
    static string Row(string subject, string measured, string target, string verdict) => $"{subject,-48}{measured,10}   {target,-20}{verdict}".TrimEnd();
}
