/*
 * Walks the courier back to its parking and makes it idle there. It is free all the while, so an
 * order can replace this state.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;

namespace Game.Features.Couriers.Presentation.States;

sealed class CourierGoToParkingState(CourierPresenter presenter, CourierView view, CourierStatus status) : CourierState(presenter, view, status)
{
    public override void OnEnter() => WalkTo(Presenter.ParkingWaypoint, OnFinished);

    public override void OnFinished() => Presenter.SetState(CourierStatus.Idle);
}
