/*
 * Takes a pick-up spot, walks there and waits out the preparation time.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;

namespace Game.Features.Couriers.Presentation.States;

sealed class CourierPickingUpDishState(CourierPresenter presenter, CourierView view, CourierStatus status) : CourierState(presenter, view, status)
{
    /// <summary>
    /// The spot is taken before the walk starts.
    /// </summary>
    public override void OnEnter() => WalkTo(Presenter.QueueService.AddToPickDishQueue(Presenter), WaitForDish);

    public override void OnFinished()
    {
        // Frees a spot first, which may call in a waiting courier before this one leaves.
        Presenter.DishPicked();
        Presenter.SetState(CourierStatus.GoToBuilding);
    }

    void WaitForDish()
    {
        View.DisplayPickupIndicator(Presenter.DishPreparationTime, Presenter.DishId);
        View.Node.After(Presenter.DishPreparationTime, OnFinished);
    }
}
