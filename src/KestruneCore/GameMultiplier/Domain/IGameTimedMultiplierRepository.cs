namespace KestruneCore.GameMultiplier.Domain;

/// <summary>End times in Unix seconds; 0 for a multiplier that never had a period.</summary>
public interface IGameTimedMultiplierRepository
{
    long GetTimerFinish(string key);

    void SetTimerFinish(long timerFinish, string key);
}
