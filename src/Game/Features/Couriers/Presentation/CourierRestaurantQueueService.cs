/*
 * Shares out a restaurant's pick-up spots and keeps the line of couriers waiting for them. A
 * courier picking up is in _pickingDishQueue and holds a spot; one that finds the queue full joins
 * _waitingCouriers. PickingDishFinished frees a spot and lets PickDishQueueChanged call the next
 * courier in.
 */
using Game.Features.Couriers.Domain;
using Game.Features.Waypoints.Domain;

namespace Game.Features.Couriers.Presentation;

/// <summary>The pick-up spots of one restaurant, and the line that waits for them.</summary>
public sealed class CourierRestaurantQueueService(int pickDishQueueLimit, Vector3 waitingQueueOffset, IEnumerable<Waypoint> pickDishWaypoints)
{
    const int WaitingPlaces = 3;
    const int OverflowPlace = 2;

    readonly List<CourierPresenter> _pickingDishQueue = [];
    readonly List<CourierPresenter> _waitingCouriers = [];
    readonly List<CourierPickingDishWaypoint> _pickDishWaypoints = [.. pickDishWaypoints.Select(spot => new CourierPickingDishWaypoint(spot, null))];
    readonly Vector3 _waitingQueueOffset = waitingQueueOffset;
    readonly int _pickDishQueueLimit = pickDishQueueLimit;

    /// <summary>
    /// Couriers still walking to their spot count too, as they are added before they set off.
    /// </summary>
    public bool IsPickDishQueueFull() => _pickingDishQueue.Count >= _pickDishQueueLimit;

    public Waypoint AddToPickDishQueue(CourierPresenter courier)
    {
        _pickingDishQueue.Add(courier);
        return OccupyPickDishWaypoint(courier);
    }

    public Waypoint OccupyPickDishWaypoint(CourierPresenter courier)
    {
        var spot = _pickDishWaypoints.Find(static it => it.Courier is null);
        if (spot is null)
        {
            Log.Error("No free waypoint for courier! How many PickingUpDishWaypoints do we have?");
            // Falls back on the first spot and takes it over from its holder. When that holder's
            // turn to free a spot comes, the search may find none, which the ?. lets pass.
            spot = _pickDishWaypoints[0];
        }

        spot.Courier = courier;
        return spot.Waypoint;
    }

    /// <summary>Frees the spot that was taken first, whichever courier has finished.</summary>
    public void PickingDishFinished()
    {
        // Needs a courier in the queue; an empty one throws here.
        var head = _pickingDishQueue[0];
        _pickDishWaypoints.Find(spot => spot.Courier == head)?.Courier = null;
        _pickingDishQueue.RemoveAt(0);
        PickDishQueueChanged();
    }

    public void PickDishQueueChanged()
    {
        // Entering PickingUpDish adds the courier to the picking queue, so the free places are
        // counted once, up front. With a limit of 2, 1 picking and 3 waiting, free is 1 and 2 stay
        // in line.
        for (var free = _pickDishQueueLimit - _pickingDishQueue.Count; free > 0 && _waitingCouriers is [var next, ..]; free--)
        {
            // Taken out first, so that the line closes up without it before it walks off.
            _waitingCouriers.RemoveAt(0);
            NotifyWaitingQueueChanged();
            next.SetState(CourierStatus.PickingUpDish);
        }
    }

    public void AddToWaitingQueue(CourierPresenter courier)
    {
        _waitingCouriers.Add(courier);
        NotifyWaitingQueueChanged();
    }

    public void NotifyWaitingQueueChanged()
    {
        for (var i = 0; i < _waitingCouriers.Count; i++)
        {
            // Places lie at 1, 2 and 3 times the offset. The fourth courier and those after it
            // stand, unseen, at 2 times.
            _waitingCouriers[i].WaitingQueuePositionChanged(_waitingQueueOffset * (i < WaitingPlaces ? i + 1 : OverflowPlace));
            // Those without a place of their own would heap up in front of the restaurant.
            _waitingCouriers[i].View.Node.Opacity = i < WaitingPlaces ? 1 : 0;
        }
    }
}
