/*
 * Moves a courier's node frame by frame, either along a path of waypoints or straight to a spot
 * near the current one. Init must come first, since it supplies the view that gives the route, the
 * speed and the pose. Walk and Move both advance through Step, and only Walk reports its arrival
 * to the view.
 */
using System.Collections;
using Game.Features.Waypoints.Domain;

namespace Game.Features.Couriers.Delivery;

/// <summary>Runs one walk or move at a time; starting either stops the other.</summary>
public class CourierMover : Component
{
    const float ArrivedSquared = 9.99999944e-11f;
    /// <summary>
    /// Move may stop this far short of its target, whereas Walk has to reach each waypoint.
    /// </summary>
    const float NearEnoughToWait = 0.1f;

    CourierView _courierView = null!;
    Routine? _routine;

    /// <summary>The one that the courier stands on or is walking towards.</summary>
    public Waypoint CurrentWaypoint { get; private set; } = null!;

    public void Init(CourierView view)
    {
        _courierView = view;
        CurrentWaypoint = view.Presenter.ParkingWaypoint;
        Node.Position = CurrentWaypoint.Position;
    }

    public void SetPath(Waypoint startWaypoint, Waypoint endWaypoint, Action? callback) =>
        Routine.Restart(ref _routine, Node, Walk(_courierView.GetPath(startWaypoint, endWaypoint), callback));

    public void SetCourierPos(Vector3 offset) => Routine.Restart(ref _routine, Node, Move(CurrentWaypoint.Position + offset));

    public virtual List<Waypoint> GetPath(Waypoint startWaypoint, Waypoint endWaypoint) => Pathfinding.FindPath(startWaypoint, endWaypoint);

    IEnumerator Walk(List<Waypoint> path, Action? callback)
    {
        _courierView.Redraw();
        // With an empty path the courier stays where it is and OnTargetReached isn't called, so
        // the callback isn't passed on.
        if (path.Count == 0)
            yield break;

        var (index, position) = (0, Node.Position);
        var target = HeadFor(path[0]);
        while (true)
        {
            // Reaching a waypoint turns the courier to the next one within the same frame, so it
            // doesn't pause at corners. After the last, CurrentWaypoint stays there.
            if (Vector3.DistanceSquared(position, target) < ArrivedSquared)
            {
                if (++index == path.Count)
                    break;
                target = HeadFor(path[index]);
            }

            position = Step(position, target);
            yield return null;
        }

        _courierView.OnTargetReached(callback);
    }

    IEnumerator Move(Vector3 target)
    {
        // CurrentWaypoint is left unchanged, so later offsets still count from the same waypoint.
        for (var position = Node.Position; Vector3.Distance(position, target) > NearEnoughToWait;)
        {
            position = Step(position, target);
            yield return null;
        }
    }

    Vector3 HeadFor(Waypoint waypoint) => (CurrentWaypoint = waypoint).Position;

    Vector3 Step(Vector3 position, Vector3 target)
    {
        var way = target - position;
        var distance = way.Length();
        var travel = Math.Max(0, Clock.DeltaTime * (float)_courierView.Presenter.Courier.GetSpeed());
        if (distance > 0)
            _courierView.Pose.Stride(way.AsVector2() / distance, Math.Min(travel, distance));
        // With 0.2 to travel and 0.5 to go, it covers 0.4 of the way. A longer step lands exactly
        // on the target, which also avoids dividing by a distance of zero.
        return Node.Position = travel >= distance ? target : position + way * (travel / distance);
    }
}
