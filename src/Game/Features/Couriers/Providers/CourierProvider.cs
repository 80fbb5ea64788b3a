/*
 * Gives static access to the services and events that couriers share, each held in a PerRun. Most
 * are made by a factory, but the drone service has none and has to be registered before use.
 */
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Presentation;

namespace Game.Features.Couriers.Providers;

public static class CourierProvider
{
    static readonly PerRun<CourierParkingService> _courierParkingService = new(() => new());
    static readonly PerRun<ParkedCouriers> _parkedCouriers = new(() => new());
    static readonly PerRun<AdCourierService> _adCourierService = new();
    static readonly PerRun<Subject<(int RestaurantId, int CourierId)>> _onCourierClicked = new(() => new());

    public static CourierParkingService CourierParkingService => _courierParkingService.Value;
    public static ParkedCouriers ParkedCouriers => _parkedCouriers.Value;
    public static CourierPhrasesConfig CourierPhrasesConfig => Resources.Load<CourierPhrasesConfig>();

    /// <summary>Null until start-up has registered it.</summary>
    public static AdCourierService GetAdCourierService() => _adCourierService.Value;

    public static void RegisterAdCourierService(AdCourierService service) => _adCourierService.Value = service;

    /// <summary>
    /// Each view subscribes to this one subject in Init, so a click carries both ids: the courier's
    /// number alone repeats from restaurant to restaurant.
    /// </summary>
    public static Subject<(int RestaurantId, int CourierId)> GetOnCourierClicked() => _onCourierClicked.Value;
}
