namespace CoreCandidate.Timers.Domain;

/// <summary>End times in Unix seconds; 0 for a timer that was never started.</summary>
public interface ITimerRepository
{
    long GetFinishTimestamp(string id);

    void SetFinishTimestamp(string id, long timestamp);
}
