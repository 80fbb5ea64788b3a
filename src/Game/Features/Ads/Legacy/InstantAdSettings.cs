namespace Game.Features.Ads.Legacy;

/// <summary>The instant reward's values from before they were assets.</summary>
public sealed class InstantAdSettings
{
    public double BaseCoinsReward { get; } = 200;
    public double RewardSecondsMultiplier { get; } = 150;
    public int AdAvailableInterval { get; } = 120;
    public int RetryShowInterval { get; } = 10;
    public int TimeToRedeemInterval { get; } = 20;
}
