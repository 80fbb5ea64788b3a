namespace Game.Features.Ads.Legacy;

/// <summary>The older form of <see cref="Configuration.InstantCoinsAdConfig"/>.</summary>
public sealed class InstantCoinsAdConfig
{
    public double RewardSecondsMultiplier { get; init; } = 150;
    public double BaseCoinsReward { get; init; } = 200;
}
