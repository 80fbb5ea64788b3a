namespace Game.Features.Waypoints.Domain;

/// <summary>A*, which leaves its result in the waypoints' marks. Of equal estimates, the waypoint that was opened first goes first.</summary>
sealed class PathSearch
{
    // An improved waypoint is queued again under its old number; its worse entry comes up when it is already closed.
    readonly PriorityQueue<Waypoint, (float Estimate, int OpenedAs)> _open = new();
    long _search;

    public bool Reaches(Waypoint start, Waypoint end)
    {
        var opened = 0;
        start.Mark = new SearchMark { Search = ++_search };
        _open.Clear();
        _open.Enqueue(start, (Pathfinding.HeuristicCostEstimate(start, end), opened));

        while (_open.TryDequeue(out var current, out _))
        {
            if (current == end)
                return true;
            if (current.Mark.IsClosed)
                continue;

            current.Mark.IsClosed = true;
            foreach (var neighbour in current.ConnectedWaypoints)
            {
                ref var mark = ref neighbour.Mark;
                var isKnown = mark.Search == _search;
                if (isKnown && mark.IsClosed)
                    continue;

                var cost = current.Mark.Cost + Vector3.Distance(current.Position, neighbour.Position);
                if (!isKnown)
                    mark = new SearchMark { Search = _search, OpenedAs = ++opened };
                else if (cost >= mark.Cost)
                    continue;

                (mark.CameFrom, mark.Cost) = (current, cost);
                _open.Enqueue(neighbour, (cost + Pathfinding.HeuristicCostEstimate(neighbour, end), mark.OpenedAs));
            }
        }

        return false;
    }
}
