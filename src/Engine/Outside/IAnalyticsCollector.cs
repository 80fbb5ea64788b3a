namespace Engine.Outside;

public interface IAnalyticsCollector
{
    bool IsInitialized { get; }

    Task InitializeAsync();

    /// <summary>The player has consented. Until then nothing is kept.</summary>
    void StartCollecting();

    void Record(string name, IReadOnlyDictionary<string, object?> parameters);
}
