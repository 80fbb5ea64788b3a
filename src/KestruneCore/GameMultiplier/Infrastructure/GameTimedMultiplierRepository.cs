/*
 * Keeps each multiplier's end time in the save file under its own entry, such as
 * "TimedMultiplier.coins" for the key "coins".
 */
using KestruneCore.GameMultiplier.Domain;

namespace KestruneCore.GameMultiplier.Infrastructure;

public sealed class GameTimedMultiplierRepository : IGameTimedMultiplierRepository
{
    const string Key = "TimedMultiplier";

    /// <summary>
    /// A missing entry reads as 0, which callers see as no time left.
    /// </summary>
    public long GetTimerFinish(string key) => StoredTime.Sanitize(SaveFile.Load($"{Key}.{key}", 0L));

    public void SetTimerFinish(long timerFinish, string key) => SaveFile.Save($"{Key}.{key}", timerFinish);
}
