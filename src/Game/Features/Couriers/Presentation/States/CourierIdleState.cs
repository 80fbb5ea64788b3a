using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Providers;

namespace Game.Features.Couriers.Presentation.States;

sealed class CourierIdleState(CourierPresenter presenter, CourierView view, CourierStatus status) : CourierState(presenter, view, status)
{
    public override void OnEnter()
    {
        if (!Presenter.ShouldBeDestroyed)
            CourierProvider.CourierParkingService.CourierGoToParking(Presenter.Courier.RestaurantId);
    }

    public override void OnExit() => CourierProvider.CourierParkingService.CourierLeaveParking(Presenter.Courier.RestaurantId);

    public override void OnFinished()
    {
    }
}
