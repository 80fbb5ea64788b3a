namespace Game.Features.OfflineProgression.Configuration;

public sealed class OfflineProgressionConfig
{
    const float DefaultDivider = 120;

    /// <summary>The shortest absence that is paid.</summary>
    public int MinSecondsOfflineTime { get; init; } = 120;

    public float OfflineCoinsDivider
    {
        get
        {
            if (field != 0)
                return field;

            Log.Error($"Broken configuration: {field}");
            return DefaultDivider;
        }
        init;
    } = DefaultDivider;

    /// <summary>The cap on an absence in seconds, before its multiplier and its stat.</summary>
    public int MaxSecondsOfflineTime { get; init; } = 7200;

    public int DefaultMaxOfflineTime => MaxSecondsOfflineTime;

    public double GemsPrice { get; init; } = 10;
    public float GemsRewardMultiplier { get; init; } = 4;
}
