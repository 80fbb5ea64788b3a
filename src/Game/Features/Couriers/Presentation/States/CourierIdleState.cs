/*
 * Counts the courier into its parking on entry and out on exit. Drones are counted but not added
 * to ParkedCouriers.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Providers;

namespace Game.Features.Couriers.Presentation.States;

sealed class CourierIdleState(CourierPresenter presenter, CourierView view, CourierStatus status) : CourierState(presenter, view, status)
{
    public override void OnEnter()
    {
        // A courier told to go while walking back may still arrive before its node is destroyed,
        // and must not be counted.
        if (Presenter.ShouldBeDestroyed)
            return;

        CourierProvider.CourierParkingService.CourierGoToParking(Presenter.Courier.RestaurantId);
        if (Presenter.Courier is not AdCourier)
            CourierProvider.ParkedCouriers.Add(Presenter.ParkingWaypoint, View);
    }

    public override void OnExit()
    {
        CourierProvider.CourierParkingService.CourierLeaveParking(Presenter.Courier.RestaurantId);
        // Does nothing for a drone, which is in no bay.
        CourierProvider.ParkedCouriers.Remove(Presenter.ParkingWaypoint, View);
    }

    public override void OnFinished()
    {
    }
}
