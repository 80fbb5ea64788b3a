using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;

namespace Game.Features.Couriers.Presentation.States;

sealed class CourierGoToBuildingState(CourierPresenter presenter, CourierView view, CourierStatus status) : CourierState(presenter, view, status)
{
    public override void OnEnter() => WalkTo(Presenter.BuildingWaypoint, OnFinished);

    public override void OnFinished()
    {
        Presenter.DishDelivered();

        // The courier is free while the delivery is announced, and an order placed in answer may have gone to it.
        if (!Presenter.IsFree)
            return;

        if (Presenter.ShouldBeDestroyed)
            Presenter.DestroyCourier();
        else
            Presenter.SetState(CourierStatus.GoToParking);
    }
}
