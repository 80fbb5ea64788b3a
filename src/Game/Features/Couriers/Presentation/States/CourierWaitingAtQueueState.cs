/*
 * Walks the courier to the restaurant, then puts it in line or sends it on.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;

namespace Game.Features.Couriers.Presentation.States;

sealed class CourierWaitingAtQueueState(CourierPresenter presenter, CourierView view, CourierStatus status) : CourierState(presenter, view, status)
{
    public override void OnEnter() => WalkTo(Presenter.RestaurantWaypoint, OnFinished);

    public override void OnFinished()
    {
        // Asked again, since a place may have come free during the walk. Once in line, the courier
        // is moved on by the queue service.
        if (Presenter.QueueService.IsPickDishQueueFull())
            Presenter.QueueService.AddToWaitingQueue(Presenter);
        else
            Presenter.SetState(CourierStatus.PickingUpDish);
    }
}
