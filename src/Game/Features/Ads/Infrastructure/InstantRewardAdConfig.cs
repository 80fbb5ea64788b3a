namespace Game.Features.Ads.Infrastructure;

/// <summary>The rhythm of an instant reward, in seconds.</summary>
public sealed class InstantRewardAdConfig
{
    public int FirstSessionDelay { get; init; } = 120;
    public int StartUpDelay { get; init; } = 120;
    public int AvailableDuration { get; init; } = 120;
    public int CooldownDuration { get; init; } = 20;
}
