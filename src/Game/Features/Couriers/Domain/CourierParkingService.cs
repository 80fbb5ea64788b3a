/*
 * Keeps a running count for each restaurant id. Arrivals add 1 and departures take 1 away through
 * Change, which stores the new count before publishing it, so a subscriber that asks for the count
 * gets the same number.
 */
namespace Game.Features.Couriers.Domain;

/// <summary>Counts the idle couriers of each restaurant, and the drones under <see cref="AdCourier.NoRestaurant"/>.</summary>
public sealed class CourierParkingService
{
    readonly Dictionary<int, int> _courierParking = [];

    public Subject<IdleCourierCountChanged> OnIdleCourierCountChanged { get; } = new();

    public void CourierGoToParking(int restaurantId) => Change(restaurantId, 1);

    public void CourierLeaveParking(int restaurantId) => Change(restaurantId, -1);

    /// <summary>
    /// An id without an entry gives 0.
    /// </summary>
    public int GetIdleCourierCount(int restaurantId) => _courierParking.GetValueOrDefault(restaurantId);

    void Change(int restaurantId, int by)
    {
        var count = _courierParking[restaurantId] = GetIdleCourierCount(restaurantId) + by;
        OnIdleCourierCountChanged.OnNext(new IdleCourierCountChanged(restaurantId, count));
    }
}
