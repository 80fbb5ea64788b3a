/*
 * Keeps end times in a dictionary that goes with the object. An unknown id reads as 0, like a
 * finished timer.
 */
namespace KestruneCore.Timers.Legacy;

public sealed class InMemoryTimerRepository : ITimerRepository
{
    readonly Dictionary<string, long> _timestamps = [];

    public long GetFinishTimestamp(string id) => _timestamps.GetValueOrDefault(id);

    public void SetFinishTimestamp(string id, long timestamp) => _timestamps[id] = timestamp;
}
