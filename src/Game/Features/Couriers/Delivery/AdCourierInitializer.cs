/*
 * Creates the ad courier's service from its configuration, the name of its ad type and the stat
 * service, and registers it with CourierProvider, where the button and popup fetch it.
 */
using CoreCandidate.Stats.Providers;
using Game.Features.Ads.Domain;
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Presentation;
using Game.Features.Couriers.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.Couriers.Delivery;

public sealed class AdCourierInitializer : GameInitializer
{
    public required AdCourierConfig Config { get; init; }

    public override void Initialize() =>
        CourierProvider.RegisterAdCourierService(new AdCourierService(Config, nameof(GameAdType.AdCourier), StatsProvider.GetStatService()));
}
