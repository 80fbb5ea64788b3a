/*
 * Holds the ads service that the game uses, a dummy until another is registered. Register before
 * initializing: the key and ad unit go to the service held at that moment.
 */
using KestruneCore.AdsMediation.Domain;
using KestruneCore.AdsMediation.Infrastructure;

namespace KestruneCore.AdsMediation.Providers;

public static class AdsMediationProvider
{
    static readonly PerRun<IAdsMediationService> _adsMediationService = new(() => new DummyAdMediationService());

    public static void RegisterAdsMediationService(IAdsMediationService adsMediationService) => _adsMediationService.Value = adsMediationService;

    public static void InitializeAdsMediationService(string key, string adUnitId) => GetAdsMediationService().InitializeService(key, adUnitId);

    public static IAdsMediationService GetAdsMediationService() => _adsMediationService.Value;
}
