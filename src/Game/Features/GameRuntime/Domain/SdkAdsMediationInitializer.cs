/*
 * Registers the SDK-backed ads mediation service and then initializes it with the given key and ad
 * unit.
 */
using Engine.Outside;
using KestruneCore.AdsMediation.Infrastructure;
using KestruneCore.AdsMediation.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class SdkAdsMediationInitializer : GameInitializer
{
    public required string SdkKey { get; init; }
    public required string AdUnitId { get; init; }

    public override void Initialize()
    {
        // Registration comes first, because the next call goes through the provider.
        AdsMediationProvider.RegisterAdsMediationService(new SdkAdsMediationService(StandIns.Ads));
        AdsMediationProvider.InitializeAdsMediationService(SdkKey, AdUnitId);
    }
}
