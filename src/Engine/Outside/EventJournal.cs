/*
 * Turns analytics events and ad revenue into lines of JSON for the device. Both go through Append,
 * which drops whatever comes before StartCollecting. IsInitialized has no say in that.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Outside;

/// <summary>Analytics and attribution as lines of the device's event file.</summary>
sealed class EventJournal : IAnalyticsCollector, IAttribution
{
    /// <summary>
    /// Without the named literals, a NaN or infinite number would make the serializer throw.
    /// </summary>
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    bool _hasConsent;

    public bool IsInitialized { get; private set; }

    public Task InitializeAsync()
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public void StartCollecting() => _hasConsent = true;

    public void Record(string name, IReadOnlyDictionary<string, object?> parameters) => Append(name, parameters);

    public void ReportAdRevenue(AdRevenueReport report) => Append("ad_revenue", report);

    void Append(string name, object parameters)
    {
        // Parameters is typed as object, so its runtime type decides the output: a report's
        // AdUnitId becomes ad_unit_id, while dictionary keys stay as given.
        if (_hasConsent)
            Application.Device.AppendEvent(JsonSerializer.Serialize(new { Time = Clock.UtcNow, Event = name, Parameters = parameters }, Json));
    }
}
