/*
 * Builds a debug screen from the local ad network's flags and counters as they stand at the call;
 * the rows are plain labels that nothing here updates, so newer values show only on a newly built
 * screen.
 */
using Engine.Outside;

namespace Engine.Debugging;

/// <summary>What the ad stand-in has in the place of a mediation debugger.</summary>
static class AdStatusScreen
{
    public static Node Build(LocalAdNetwork ads) => DebugLook.Screen("Ad status",
    [
        DebugLook.Heading("Local stand-in: nothing leaves this machine"),
        Line("Key set", ads.Key != ""),
        Line("Started", ads.IsStarted),
        Line("Load requests", ads.LoadRequests),
        Line("Ready ad units", ads.ReadyAdUnits.Count > 0 ? string.Join(", ", ads.ReadyAdUnits) : "none"),
        Line("Ads shown", ads.AdsShown),
        DebugLook.Heading("Told to fail"),
        Line("At the start", ads.FailsToStart),
        Line("When loading", ads.FailsToLoad),
        Line("When showing", ads.FailsToShow),
    ]);

    /// <summary>
    /// The bool case comes first, or flags would read True and False.
    /// </summary>
    static Row Line(string caption, object value) => DebugLook.Line(caption, DebugLook.Text(value is bool flag ? (flag ? "yes" : "no") : $"{value}"));
}
