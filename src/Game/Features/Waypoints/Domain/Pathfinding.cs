/*
 * Turns a search over the waypoint graph into a list of waypoints. PathSearch leaves its trail in
 * the marks, and the path is read from them at once, since the next search overwrites them.
 */
namespace Game.Features.Waypoints.Domain;

public static class Pathfinding
{
    static readonly PerRun<PathSearch> _search = new(() => new());

    /// <summary>The shortest path with both of its ends, or an empty one when there is none.</summary>
    public static List<Waypoint> FindPath(Waypoint startWaypoint, Waypoint endWaypoint)
    {
        if (_search.Value.Reaches(startWaypoint, endWaypoint))
            return ReconstructPath(static waypoint => waypoint.Mark.CameFrom, endWaypoint);

        Log.Error($"No path found!{startWaypoint.Node.Name} {endWaypoint.Node.Name}");
        return [];
    }

    /// <summary>
    /// Straight-line distance never exceeds the length of a real route, which keeps the found path
    /// the shortest.
    /// </summary>
    public static float HeuristicCostEstimate(Waypoint a, Waypoint b) => Vector3.Distance(a.Position, b.Position);

    static List<Waypoint> ReconstructPath(Func<Waypoint, Waypoint?> cameFrom, Waypoint current)
    {
        List<Waypoint> path = [];
        // Walks back from the end to the start, whose CameFrom is null, hence the Reverse.
        for (var step = current; step is not null; step = cameFrom(step))
            path.Add(step);
        path.Reverse();
        return path;
    }
}
