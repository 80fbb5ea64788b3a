/*
 * Stores each timer's end time through StoredTime, under a prefix followed by the timer's id.
 */
namespace KestruneCore.Timers.Legacy;

public sealed class PrefsTimerRepository : ITimerRepository
{
    /// <summary>
    /// The newer timers read the same keys, so a change here alone would part the two.
    /// </summary>
    const string TimestampKey = "Timer.Timestamp.";

    public long GetFinishTimestamp(string id) => StoredTime.GetText(TimestampKey + id);

    public void SetFinishTimestamp(string id, long timestamp) => StoredTime.SetText(TimestampKey + id, timestamp);
}
