/*
 * Logs each event, then passes it to the analytics collector if that is initialized. Earlier
 * events are not queued: they appear in the log only.
 */
using Engine.Outside;
using KestruneCore.Analytics.Infrastructure;

namespace KestruneCore.Analytics.Domain;

public static class AnalyticsEventsService
{
    public static void RecordEvent(string name)
    {
        Log.Info($"{LogType.Analytics} Record event: [{name}]");
        SendEventToAnalytics(name, []);
    }

    public static void RecordEvent(string name, Dictionary<string, object?> parameters)
    {
        // Invariant, so 1.5 is logged as "[1.5]" in any culture. A null value shows as "[]".
        var listed = string.Concat(parameters.Select(pair => FormattableString.Invariant($" [{pair.Key}] = [{pair.Value}]")));
        Log.Info($"{LogType.Analytics} Record event: [{name}] with parameters: {listed}");
        SendEventToAnalytics(name, parameters);
    }

    static void SendEventToAnalytics(string name, Dictionary<string, object?> parameters)
    {
        if (StandIns.Analytics.IsInitialized)
            StandIns.Analytics.Record(name, parameters);
    }
}
