/*
 * Turns the gap between the stored last-played time and now into a reward. The gap is cut to whole
 * seconds and capped, the income calculator values it, and the configured divider scales the
 * result down. Nothing here marks an absence as paid: callers do that by saving a new last-played
 * time, and until then each call measures a longer gap.
 */
using Game.Features.GameMultiplier.Domain;
using Game.Features.OfflineProgression.Configuration;
using Game.Features.OfflineProgression.Infrastructure;
using Game.Features.Vault.Domain;

namespace Game.Features.OfflineProgression.Domain;

/// <summary>Measures the time since the game was last played, and turns it into coins.</summary>
public sealed class OfflineProgressionService(
    IOfflineProgressionRepository offlineProgressionRepository,
    OfflineProgressionConfig config,
    IIncomeCalculator incomeCalculator)
{
    readonly IOfflineProgressionRepository _offlineProgressionRepository = offlineProgressionRepository;
    readonly OfflineProgressionConfig _config = config;
    readonly double _defaultMaxOfflineTime = config.DefaultMaxOfflineTime;
    readonly IIncomeCalculator _incomeCalculator = incomeCalculator;

    public TimeSpan GetOfflineTimeSpan() => Clock.UtcNow - GetLastPlayedTime();

    /// <summary>
    /// The configured cap is stretched by a permanent multiplier and a vault stat: 7200 seconds x
    /// 1.5 x 2 gives 21600.
    /// </summary>
    public double GetOfflineMaxTimeInSeconds() =>
        _defaultMaxOfflineTime * MultiplierTypes.PermanentMaxOfflineTimeMultiplier.CurrentValue() * (float)VaultBoostType.MaxOfflineTime.StatValue();

    /// <summary>Negative when the clock has been set back.</summary>
    public double GetOfflineEffectiveTimeInSeconds() => Math.Min(GetOfflineMaxTimeInSeconds(), Math.Truncate(GetOfflineTimeSpan().TotalSeconds));

    public double GetOfflineCoinsReward()
    {
        // A clock set back yields a negative time, which counts as no absence. With a divider of
        // 120, an income of 12000 becomes 100 coins.
        var reward = _incomeCalculator.GetTotalIncomeFor(Math.Max(0, GetOfflineEffectiveTimeInSeconds())) / _config.OfflineCoinsDivider;
        Log.Info($"{LogType.OfflineProgression} Final income: {reward}");
        return reward;
    }

    /// <summary>
    /// The undivided base rate, without timed or permanent multipliers; InstantCoinsAd sizes its
    /// offer by it.
    /// </summary>
    public double GetIncomePerSecond() => _incomeCalculator.GetBaseIncomePerSecond();

    public DateTime GetLastPlayedTime() => _offlineProgressionRepository.GetLastPlayedTime();

    public void SaveLastPlayedTime(DateTime time) => _offlineProgressionRepository.SaveLastPlayedTime(time);

    public double GetGemsPrice() => _config.GemsPrice;

    public float GetGemsRewardMultiplier() => _config.GemsRewardMultiplier;
}
