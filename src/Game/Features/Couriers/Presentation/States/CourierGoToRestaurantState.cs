/*
 * Decides on entry, without a walk: a full pick-up queue leads to WaitingAtQueue, any other to
 * PickingUpDish. Those states do the walking.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;

namespace Game.Features.Couriers.Presentation.States;

sealed class CourierGoToRestaurantState(CourierPresenter presenter, CourierView view, CourierStatus status) : CourierState(presenter, view, status)
{
    public override void OnEnter() => OnFinished();

    public override void OnFinished() =>
        Presenter.SetState(Presenter.QueueService.IsPickDishQueueFull() ? CourierStatus.WaitingAtQueue : CourierStatus.PickingUpDish);
}
