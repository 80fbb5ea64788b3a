namespace KestruneCore.GameMultiplier.Domain;

/// <summary>A timed multiplier stands increased until an end time that is kept in the save.</summary>
public sealed class GameMultiplierService(
    IObserver<string> onMultiplierIncreased,
    IObserver<string> onMultiplierNormalized,
    IGameTimedMultiplierRepository gameTimedMultiplierRepository) : MultiplierRegistry(onMultiplierIncreased, onMultiplierNormalized)
{
    readonly IGameTimedMultiplierRepository _gameTimedMultiplierRepository = gameTimedMultiplierRepository;
    readonly Dictionary<string, IDisposable> _timedMultipliers = [];

    public void RegisterTimedMultiplier(string key, Multiplier multiplier)
    {
        RegisterMultiplier(key, multiplier);
        if (GetMultiplierTimeLeft(key) is > 0 and var seconds)
            StartTimedMultiplier(key, seconds);
    }

    /// <summary>Extends a period that is running, or starts one now.</summary>
    public void IncreaseTimedMultiplier(string key, int timerSeconds)
    {
        var seconds = GetMultiplierTimeLeft(key) + timerSeconds;
        _gameTimedMultiplierRepository.SetTimerFinish(Clock.UnixSeconds + seconds, key);
        StartTimedMultiplier(key, seconds);
    }

    /// <summary>Catches up with the wall clock, which runs on through a pause while the wait stands still.</summary>
    public void RestartTimedMultiplier(string key)
    {
        if (GetMultiplierTimeLeft(key) is > 0 and var seconds)
            StartTimedMultiplier(key, seconds);
        else
            NormalizeMultiplier(key);
    }

    /// <summary>Brings a stored end that lies more than the given seconds ahead back to that, and waits for the new end.</summary>
    public void CutTimedMultiplier(string key, long maxSeconds)
    {
        if (GetMultiplierTimeLeft(key) <= maxSeconds)
            return;

        _gameTimedMultiplierRepository.SetTimerFinish(Clock.UnixSeconds + maxSeconds, key);
        RestartTimedMultiplier(key);
    }

    public long GetMultiplierTimeLeft(string key) => Math.Max(0, GetMultiplierTimestamp(key) - Clock.UnixSeconds);

    public long GetMultiplierTimestamp(string key) => _gameTimedMultiplierRepository.GetTimerFinish(key);

    void StartTimedMultiplier(string key, long seconds)
    {
        _timedMultipliers.GetValueOrDefault(key)?.Dispose();
        _timedMultipliers[key] = Clock.After(seconds).Subscribe(_ => NormalizeMultiplier(key));
        IncreaseMultiplier(key);
    }
}
