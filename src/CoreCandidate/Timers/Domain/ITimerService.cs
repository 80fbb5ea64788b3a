namespace CoreCandidate.Timers.Domain;

/// <summary>Named countdowns in whole seconds whose end survives a restart. Each user re-arms its own at start-up and on resume.</summary>
public interface ITimerService
{
    void StartNewTimer(string id, long duration, Action<string> onTimerFinished);

    void StartNewTimer(string id, long duration, Action? onTick, Action<string> onTimerFinished);

    /// <summary>Waits for the stored end. The id's earlier wait is dropped without its callback.</summary>
    void RestartTimer(string id, Action<string> onTimerFinished, Action? onTick = null);

    /// <summary>Negative once the end has passed.</summary>
    long GetRemainingTimeInSeconds(string id);

    bool IsActive(string id);
}
