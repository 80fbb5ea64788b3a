/*
 * Hands the ads limits configuration to its provider at initialization, so that later users of the
 * provider can find it.
 */
using Game.Features.Ads.Configuration;
using Game.Features.Ads.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class AdLimitationInitializer : GameInitializer
{
    public required AdsLimitsConfig AdsLimitsConfig { get; init; }

    public override void Initialize() => AdsLimitationProvider.RegisterAdsLimitsConfig(AdsLimitsConfig);
}
