/*
 * Sets the shape of a courier's states. The presenter calls OnExit on the old state and OnEnter on
 * the new one; OnFinished is what a state runs itself, often as the callback of a walk.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;
using Game.Features.Waypoints.Domain;

namespace Game.Features.Couriers.Presentation.States;

public abstract class CourierState(CourierPresenter presenter, CourierView view, CourierStatus status)
{
    public CourierPresenter Presenter { get; } = presenter;
    public CourierView View { get; } = view;
    public CourierStatus Status { get; } = status;

    public abstract void OnEnter();

    public virtual void OnExit()
    {
    }

    public abstract void OnFinished();

    protected void WalkTo(Waypoint destination, Action onArrival) => View.SetPath(View.CurrentWaypoint, destination, onArrival);
}
