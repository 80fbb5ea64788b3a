/*
 * Runs the deliveries of one restaurant from order to payment. Once the restaurant is unlocked,
 * StartDeliverDishes subscribes to its orders, a repeating clock and its dish upgrades. Orders
 * wait in a queue; both a new order and a clock tick try to send the front one out with a free
 * courier. On arrival the callback prices the dish, announces the delivery and grants the coins.
 */
using Game.Features.Buildings.Domain;
using Game.Features.Couriers.Presentation;
using Game.Features.Couriers.Providers;
using Game.Features.Dishes.Domain;
using Game.Features.Dishes.Providers;
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;
using Game.Features.Upgrades.Domain;
using Game.Features.Vault.Domain;
using Game.Features.Waypoints.Providers;
using KestruneCore.Analytics.Domain;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Presentation;

/// <summary>A restaurant's dispatcher: it hands ordered portions to free couriers, oldest first, and takes payment on arrival.</summary>
public sealed class RestaurantPresenter
{
    const double DispatchPeriod = 0.4;
    const int CityId = 0;

    readonly CompositeDisposable _compositeDisposable = [];
    readonly List<CourierPresenter> _courierPresenters;
    /// <summary>
    /// Orders leave from the front, and one is removed only when a courier has been found for it.
    /// </summary>
    readonly Queue<RequestDishEvent> _deliverRequests = [];

    public RestaurantPresenter(Restaurant restaurant, IEnumerable<CourierPresenter> courierPresenters)
    {
        Restaurant = restaurant;
        _courierPresenters = [.. courierPresenters];
        // A restaurant that is already unlocked starts working without raising OnUnlocked; a
        // locked one waits for Unlock with its couriers hidden.
        if (restaurant.IsUnlocked)
            StartDeliverDishes();
        DisplayAllCouriers(restaurant.IsUnlocked);
    }

    public Restaurant Restaurant { get; }
    public Subject<Unit> OnUnlocked { get; } = new();

    /// <summary>Spends nothing; that is the caller's part.</summary>
    public void Unlock()
    {
        // The flag is set and saved before OnUnlocked fires, so subscribers already find the
        // restaurant unlocked in both places.
        Restaurant.IsUnlocked = true;
        RestaurantsProvider.Repository.SetRestaurantUnlocked(Restaurant.Id, true);
        OnUnlocked.OnNext(Unit.Default);
        RecordUnlock();
        DisplayAllCouriers(true);
        StartDeliverDishes();
    }

    public void AddCourier(CourierPresenter courierPresenter)
    {
        // The presenter list and the domain list must grow together: dispatch searches the first,
        // while the restaurant's own count rests on the second. Visibility is left as the view has
        // it.
        _courierPresenters.Add(courierPresenter);
        Restaurant.AvailableCouriers.Add(courierPresenter.Courier);
    }

    public void DisplayAllCouriers(bool isActive) => _courierPresenters.ForEach(courier => courier.View.Node.Active = isActive);

    static bool IsDishGolden() => VaultBoostType.GoldenFoodChance.StatValue() > Chance.Value;

    void StartDeliverDishes()
    {
        var dishCostKey = RestaurantUpgradeKeys.DishPrefix(Restaurant.Id);
        // Drops the subscriptions of an earlier start, or each order would be queued twice. Clear
        // leaves the container usable, whereas Dispose would end whatever is added later.
        _compositeDisposable.Clear();
        // The subject is shared by the restaurants, hence the filter on the id.
        RestaurantsProvider.OnDishRequested.Where(request => request.RestaurantId == Restaurant.Id).Subscribe(RequestDish).AddTo(_compositeDisposable);
        // Picks up orders that found no free courier on arrival. Each tick sends at most one, so
        // with enough couriers a backlog of five takes five ticks.
        Clock.Every(DispatchPeriod).Subscribe(_ => TryLaunchFreeCourier()).AddTo(_compositeDisposable);
        UpgradesProvider.OnUpgradeChanged().Where(change => change.Key.Contains(dishCostKey)).Subscribe(OnDishCostChanged).AddTo(_compositeDisposable);
    }

    void RequestDish(RequestDishEvent request)
    {
        // Golden is decided once, before queueing, so that the courier's dish and the payment
        // agree on it.
        if (IsDishGolden())
            request.SetGolden();
        _deliverRequests.Enqueue(request);
        TryLaunchFreeCourier();
    }

    void TryLaunchFreeCourier()
    {
        // The queue is checked first because GetFreeCourier may attach a drone to this restaurant,
        // which must not happen without an order. With no courier free, the order stays at the
        // front.
        if (_deliverRequests.Count > 0 && GetFreeCourier() is { } courier)
            Launch(courier, _deliverRequests.Dequeue());
    }

    void Launch(CourierPresenter courier, RequestDishEvent request)
    {
        var dish = DishOf(request.DishId);
        var building = WaypointProvider.WaypointRepository.GetBuildingWaypoint(request.BuildingId);
        // The callback holds on to the request, so payment on arrival still knows its dish,
        // building and golden flag.
        courier.Deliver(dish.Id, dish.PreparationTime, request.IsGolden, building, () => OnBuildingReached(request));
    }

    CourierPresenter? GetFreeCourier()
    {
        var drones = CourierProvider.GetAdCourierService();
        // Ad couriers go before the restaurant's own. Without a free one, Find gives the first
        // idle own courier, or null when all are busy.
        if (!drones.HasAvailableAdCouriers() || drones.GetFreeCourier() is not { } drone)
            return _courierPresenters.Find(static courier => courier.IsFree);

        // A drone joins the queue of the restaurant's first courier, so at least one own courier
        // must exist.
        drone.AttachToRestaurant(WaypointProvider.WaypointRepository.GetRestaurantWaypoint(Restaurant.Id), _courierPresenters[0].QueueService);
        return drone;
    }

    void OnBuildingReached(RequestDishEvent request)
    {
        // The price is looked up on arrival, so an upgrade made during the trip counts for this
        // dish too.
        var price = RestaurantsProvider.RestaurantService.GetDishPrice(request.RestaurantId, request.DishId);
        // Both golden factors multiply: a price of 100 with a boost of 2 and a restaurant factor
        // of 5 pays 1000.
        if (request.IsGolden)
            price *= VaultBoostType.GoldenFoodMultiplier.StatValue() * Restaurant.GoldenFoodMultiplier;

        RestaurantsProvider.OnDishDelivered.OnNext(new DeliverDishEvent(request.BuildingId, request.RestaurantId, request.DishId, price));
        PlayerWalletProvider.Grant(CurrencyType.Coins, price);
    }

    void OnDishCostChanged(UpgradeChangedEvent change)
    {
        // Copies the new level and lock into the existing Dish, found through the index in the
        // upgrade key, so holders of that object see the change.
        var dish = DishOf(DishesProvider.GetDishId(RestaurantUpgradeKeys.DishIndexOf(change.Key), Restaurant.Id));
        (dish.Level, dish.IsLocked) = (change.Upgrade.Level, change.Upgrade.IsLocked);
    }

    /// <summary>
    /// First throws when the restaurant has no dish with this id.
    /// </summary>
    Dish DishOf(int dishId) => Restaurant.Dishes.First(dish => dish.Id == dishId);

    void RecordUnlock() => AnalyticsEventsService.RecordEvent("restaurant_unlock", new()
    {
        ["restaurant_id"] = Restaurant.Id,
        ["total_stars"] = RestaurantsProvider.RestaurantStarsService.GetTotalStarsCount(CityId),
        ["city_id"] = CityId,
    });
}
