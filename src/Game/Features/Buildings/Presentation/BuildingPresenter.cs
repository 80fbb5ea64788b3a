/*
 * Runs the ordering cycle of one building and its purchase. StartRequestingDishes, called by the
 * constructor, by the opening of the area or by Unlock, sets the first timer and listens for
 * deliveries. RequestNewOrders draws a batch and publishes each portion through
 * RestaurantsProvider; DishDelivered ticks portions off until the list is empty, then rolls for a
 * tip and sets the timer for the next batch. The owner must dispose the presenter to stop the
 * cycle.
 */
using CoreCandidate.Stats.Domain;
using Game.Features.Buildings.Configuration;
using Game.Features.Buildings.Domain;
using Game.Features.Buildings.Providers;
using Game.Features.Cities.Providers;
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;
using Game.Features.Vault.Domain;
using KestruneCore.Analytics.Domain;

namespace Game.Features.Buildings.Presentation;

/// <summary>A building's round: order a batch, wait for all of it, perhaps tip, rest, and order again.</summary>
public sealed class BuildingPresenter : IDisposable
{
    const double FirstOrderDelay = 2;

    readonly CompositeDisposable _compositeDisposable = [];
    /// <summary>
    /// Holds one timer at a time; setting a new one cancels the one before.
    /// </summary>
    readonly SerialDisposable _nextBatch = new();
    /// <summary>
    /// One entry for each portion still to come, so the same dish id can stand here several times.
    /// </summary>
    readonly List<int> _requestedDishes = [];
    readonly BuildingsConfig _buildingsConfig;
    readonly RestaurantService _restaurantService = RestaurantsProvider.RestaurantService;
    readonly StatService _statsService;
    readonly DishOrderDraw _draw;
    double _totalDishPrice;
    int _totalDishCount;

    public BuildingPresenter(Building building, BuildingsConfig buildingsConfig, StatService statsService)
    {
        (Building, _buildingsConfig, _statsService) = (building, buildingsConfig, statsService);
        _draw = new DishOrderDraw(building, buildingsConfig, _restaurantService);
        // Added to the composite so that Dispose also cancels a batch that is still waiting for
        // its timer.
        _compositeDisposable.Add(_nextBatch);
        // A locked building orders nothing; Unlock starts the cycle later.
        if (!IsUnlocked)
            return;

        // A building may count as unlocked while its area is still closed. It then waits for the
        // event of its own area.
        if (CityProvider.CityService.IsAreaUnlocked(0, building.AreaId))
            StartRequestingDishes();
        else
            CityProvider.OnAreaUnlocked.Where(area => area.AreaId == building.AreaId).Subscribe(_ => StartRequestingDishes()).AddTo(_compositeDisposable);
    }

    public Building Building { get; }

    public bool IsUnlocked => Building.IsUnlocked;

    public Subject<Unit> OnUnlocked { get; } = new();

    /// <summary>The tip, in coins.</summary>
    public Subject<double> OnTipSpawned { get; } = new();

    /// <summary>The caller pays.</summary>
    public void Unlock()
    {
        // State and save come before the event, because the view redraws in its handler and reads
        // IsUnlocked there.
        Building.IsUnlocked = true;
        BuildingsProvider.GetRepository().SetBuildingUnlocked(Building.Id, true);
        OnUnlocked.OnNext(Unit.Default);
        var stars = RestaurantsProvider.RestaurantStarsService.GetTotalStarsCount(0);
        AnalyticsEventsService.RecordEvent("building_unlock", new() { ["building_id"] = Building.Id, ["total_stars"] = stars, ["city_id"] = 0 });
        StartRequestingDishes();
    }

    public int GetRandomDish(int restaurantId) => _restaurantService.GetRandomUnlockedDish(restaurantId);

    public void Dispose() => _compositeDisposable.Dispose();

    void StartRequestingDishes()
    {
        RequestAfter(FirstOrderDelay);
        RestaurantsProvider.OnDishDelivered.Where(delivery => delivery.BuildingId == Building.Id).Subscribe(DishDelivered).AddTo(_compositeDisposable);
    }

    void RequestAfter(double seconds) => _nextBatch.Disposable = Clock.After(seconds).Subscribe(_ => TryRequestDish());

    void TryRequestDish()
    {
        // No new batch begins while portions of the last are outstanding.
        if (_requestedDishes.Count == 0)
            RequestNewOrders();
    }

    void RequestNewOrders()
    {
        (_totalDishCount, _totalDishPrice) = (0, 0);
        for (var i = 0; i < Building.MaxDishesRequestCount; i++)
        {
            var order = _draw.GetRandomDishOrder();
            for (var portions = CalculateDishCount(order.RestaurantId); portions > 0; portions--)
            {
                // Listed before it is published, so that a delivery made during the event would
                // already find its entry.
                _requestedDishes.Add(order.DishId);
                RestaurantsProvider.OnDishRequested.OnNext(new RequestDishEvent(Building.Id, order.RestaurantId, order.DishId));
            }
        }
    }

    int CalculateDishCount(int restaurantId)
    {
        // A factor of 0 switches the courier share off and avoids a division by zero.
        var factor = _buildingsConfig.CourierRequestFactor;
        var forCouriers = factor == 0 ? 0 : _restaurantService.GetCourierAmount(restaurantId) / factor;
        // The division is on integers: 7 couriers with a factor of 3 add 2, so a draw of -1 gives
        // 2 portions and a draw of 0 gives 3. Without couriers a draw of -1 would give 0, which
        // the Max lifts to 1, so that each order has a portion.
        return Math.Max(1, Chance.Integer(-1, 2) + forCouriers + 1);
    }

    void DishDelivered(DeliverDishEvent delivery)
    {
        _totalDishCount++;
        _totalDishPrice += delivery.Price;
        // Takes out a single entry, so further portions of the same dish remain awaited.
        _requestedDishes.Remove(delivery.DishId);
        if (_requestedDishes.Count > 0)
            return;

        TrySpawnTips();
        RequestAfter(Building.RequestCooldown);
    }

    void TrySpawnTips()
    {
        // The tip is the TipAmount stat times the average price of the batch: 3 portions for 30
        // coins in all and a stat of 2 give 20. The count is at least 1 here, as DishDelivered
        // raises it first.
        if (_statsService.GetValueForStat(VaultBoostType.TipChance.StatId()) > Chance.Value)
            OnTipSpawned.OnNext(_statsService.GetValueForStat(VaultBoostType.TipAmount.StatId()) * (_totalDishPrice / _totalDishCount));
    }
}
