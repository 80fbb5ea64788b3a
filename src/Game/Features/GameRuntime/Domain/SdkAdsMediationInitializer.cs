using Engine.Outside;
using Game.Features.GameRuntime.Configuration;
using KestruneCore.AdsMediation.Infrastructure;
using KestruneCore.AdsMediation.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class SdkAdsMediationInitializer : GameInitializer
{
    public override void Initialize()
    {
        var settings = Resources.Load<AdsSettings>();
        AdsMediationProvider.RegisterAdsMediationService(new SdkAdsMediationService(StandIns.Ads));
        AdsMediationProvider.InitializeAdsMediationService(settings.SdkKey, settings.AdUnitId);
    }
}
