/*
 * Runs a courier through its orders as a state machine. Deliver stores the order and enters
 * GoToRestaurant; from there the states call SetState themselves, through an optional wait to
 * PickingUpDish, GoToBuilding, GoToParking and Idle. DishId doubles as the sign of being busy.
 * AttachToRestaurant has to come before Deliver, because the first state reads QueueService as it
 * is entered.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Presentation.States;
using Game.Features.Couriers.Providers;
using Game.Features.Upgrades.Domain;
using Game.Features.Waypoints.Domain;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Couriers.Presentation;

/// <summary>Holds one courier's order, and the state that carries it out.</summary>
public sealed class CourierPresenter
{
    public const int NoDish = -1;

    readonly CompositeDisposable _compositeDisposable = [];
    Action? _buildingReachedCallback;

    public CourierPresenter(Courier courier, CourierView view, Waypoint parkingWaypoint)
    {
        (Courier, View, ParkingWaypoint) = (courier, view, parkingWaypoint);
        SpeedUpgradeKey = RestaurantUpgradeKeys.CourierSpeed(courier.RestaurantId);
        // Needs Courier, View and ParkingWaypoint in place: entering Idle counts the courier as
        // parked before the constructor returns.
        SetState(CourierStatus.Idle);
        UpgradesProvider.OnUpgradeChanged().Where(change => change.Key == SpeedUpgradeKey).Subscribe(OnCourierSpeedChanged).AddTo(_compositeDisposable);
    }

    public Courier Courier { get; }
    public CourierView View { get; }
    public string SpeedUpgradeKey { get; }
    public int DishId { get; private set; } = NoDish;
    public double DishPreparationTime { get; private set; }
    public bool IsDishGolden { get; private set; }
    public CourierState State { get; private set; } = null!;
    public Waypoint RestaurantWaypoint { get; private set; } = null!;
    public Waypoint ParkingWaypoint { get; }
    public Waypoint BuildingWaypoint { get; private set; } = null!;
    public CourierRestaurantQueueService QueueService { get; private set; } = null!;
    public bool ShouldBeDestroyed { get; private set; }

    /// <summary>Idle, or on the way back to its parking.</summary>
    public bool IsFree => DishId == NoDish;

    public void AttachToRestaurant(Waypoint restaurantWaypoint, CourierRestaurantQueueService queueService) =>
        (RestaurantWaypoint, QueueService) = (restaurantWaypoint, queueService);

    public void Deliver(int dishId, double dishPreparationTime, bool isGolden, Waypoint buildingWaypoint, Action? buildingReachedCallback)
    {
        (BuildingWaypoint, _buildingReachedCallback) = (buildingWaypoint, buildingReachedCallback);
        (DishId, DishPreparationTime, IsDishGolden) = (dishId, dishPreparationTime, isGolden);
        // Comes after the order is stored, as the states entered by this call already read it.
        SetState(CourierStatus.GoToRestaurant);
    }

    /// <summary>A state may move on as it is entered, so the courier can be in another by the time this returns.</summary>
    public void SetState(CourierStatus status)
    {
        // State is null on the constructor's first call, so there is nothing to leave.
        State?.OnExit();
        State = status switch
        {
            CourierStatus.Idle => new CourierIdleState(this, View, status),
            CourierStatus.GoToBuilding => new CourierGoToBuildingState(this, View, status),
            CourierStatus.GoToParking => new CourierGoToParkingState(this, View, status),
            CourierStatus.GoToRestaurant => new CourierGoToRestaurantState(this, View, status),
            CourierStatus.WaitingAtQueue => new CourierWaitingAtQueueState(this, View, status),
            CourierStatus.PickingUpDish => new CourierPickingUpDishState(this, View, status),
            _ => throw new ArgumentOutOfRangeException(nameof(status)),
        };
        // State is assigned before this call, because OnEnter may call SetState again, and that
        // inner call must find the new state here to leave it.
        State.OnEnter();
    }

    /// <summary>A courier with an order delivers it first.</summary>
    public void SetShouldBeDestroyed()
    {
        ShouldBeDestroyed = true;
        // In the other states the courier has an order, and CourierGoToBuildingState destroys it
        // after the delivery.
        if (State.Status is CourierStatus.Idle or CourierStatus.GoToParking)
            DestroyCourier();
    }

    public void DestroyCourier()
    {
        // No SetState follows, so the idle state's OnExit does not run and the count is lowered
        // here. A courier in another state was counted out when it left Idle.
        if (State.Status == CourierStatus.Idle)
            CourierProvider.CourierParkingService.CourierLeaveParking(Courier.RestaurantId);
        View.DestroyWithDelay();
        // Ends the upgrade subscription, so a later purchase does not redraw a view that is going
        // away.
        _compositeDisposable.Dispose();
    }

    public void WaitingQueuePositionChanged(Vector3 offset) => View.SetCourierPos(offset);

    public void DishPicked() => QueueService.PickingDishFinished();

    public void DishDelivered()
    {
        (DishId, IsDishGolden) = (NoDish, false);
        // Runs after the order is cleared, since it may hand this courier a new one through
        // Deliver. Clearing afterwards would wipe that order.
        _buildingReachedCallback?.Invoke();
    }

    void OnCourierSpeedChanged(UpgradeChangedEvent change)
    {
        // Set before the redraw, which picks the ride by this level.
        Courier.Level = change.Upgrade.Level;
        View.RedrawCourierImage();
    }
}
