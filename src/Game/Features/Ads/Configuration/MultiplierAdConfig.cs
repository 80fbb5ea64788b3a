using Game.Features.GameMultiplier.Domain;

namespace Game.Features.Ads.Configuration;

public sealed class MultiplierAdConfig
{
    public required MultiplierTypes MultiplierType { get; init; }

    /// <summary>The seconds of one boost, before the vault lengthens it.</summary>
    public int EffectDuration { get; init; } = 120;

    public string ToastMessage { get; init; } = "Multiplier activated!";
}
