namespace KestruneCore.Timers.Legacy;

/// <summary>End times in Unix seconds; 0 for a timer that has finished or was never started.</summary>
public interface ITimerRepository
{
    long GetFinishTimestamp(string id);

    void SetFinishTimestamp(string id, long timestamp);
}
