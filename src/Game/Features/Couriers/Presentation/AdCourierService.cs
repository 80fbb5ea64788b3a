/*
 * Launches a group of drone couriers while the bonus runs and lets them go when it ends.
 * ActivateBonus sets a short timer, whose callback fills _adCouriers up to the number given by the
 * stats. DeactivateBonus cancels the timer and empties the list.
 */
using CoreCandidate.Stats.Domain;
using Game.Features.Ads.Domain;
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Domain;
using Game.Features.Vault.Domain;
using Game.Features.Waypoints.Providers;

namespace Game.Features.Couriers.Presentation;

/// <summary>The drone bonus: couriers that serve every restaurant for as long as it lasts.</summary>
public sealed class AdCourierService : TemporaryBonusService
{
    const double LaunchDelay = 0.1;

    readonly List<CourierPresenter> _adCouriers = [];
    readonly CompositeDisposable _compositeDisposable = [];
    readonly StatService _statService;
    readonly AdCourierConfig _config;

    public AdCourierService(AdCourierConfig config, string gameAdType, StatService statService)
        : base(config.CourierAdCooldown, config.AdAvailableDuration, config.StartupDelay, gameAdType)
    {
        (_config, _statService) = (config, statService);
        // The fields are set first, since the overrides that the base class can call read them.
        Start();
    }

    public bool HasAvailableAdCouriers() => _adCouriers.Exists(static drone => drone is { IsFree: true, ShouldBeDestroyed: false });

    public CourierPresenter? GetFreeCourier() => _adCouriers.Find(static drone => drone.IsFree);

    public override int GetDuration() => (int)_statService.GetValueForStat(VaultBoostType.AdDroneDuration.StatId());

    protected override void ActivateBonus()
    {
        // Drops a launch still pending, so that repeated activation leaves one timer. Clear,
        // unlike Dispose, lets the collection take new entries.
        _compositeDisposable.Clear();
        Clock.After(LaunchDelay).Subscribe(_ => InstantiateCouriers()).AddTo(_compositeDisposable);
    }

    protected override void DeactivateBonus()
    {
        _compositeDisposable.Clear();
        RemoveAllCouriers();
    }

    void InstantiateCouriers()
    {
        // A bonus that is running at start-up has to wait for the city.
        if (WaypointProvider.WaypointRepository.GetAdCourierParkingWaypoint() is not { } parking)
        {
            // Sets the timer again, so the check repeats after each 0.1 until the waypoint is
            // there.
            ActivateBonus();
            return;
        }

        // A reward during the bonus renews it, and the drones in the air stay on.
        for (var id = _adCouriers.Count; id < (int)_statService.GetValueForStat(VaultBoostType.AdDroneCount.StatId()); id++)
        {
            // With 2 drones listed and a stat of 3, this runs once, for id 2.
            var view = _config.DroneTemplate.Instantiate();
            var presenter = new CourierPresenter(new AdCourier(AdCourier.NoRestaurant, id, _config.Speed), view, parking);
            view.Init(presenter);
            _adCouriers.Add(presenter);
        }
    }

    void RemoveAllCouriers()
    {
        // Drones with an order still deliver it, but once off the list they get no new one from
        // GetFreeCourier, and the next bonus numbers its drones from 0.
        _adCouriers.ForEach(static drone => drone.SetShouldBeDestroyed());
        _adCouriers.Clear();
    }
}
