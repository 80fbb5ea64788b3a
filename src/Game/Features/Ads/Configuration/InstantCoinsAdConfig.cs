namespace Game.Features.Ads.Configuration;

public sealed class InstantCoinsAdConfig
{
    /// <summary>The fewest coins that the offer pays.</summary>
    public double RewardBase { get; init; }

    /// <summary>Seconds of the estimated income.</summary>
    public double RewardMultiplier { get; init; }
}
