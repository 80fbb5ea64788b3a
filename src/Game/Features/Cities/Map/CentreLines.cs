namespace Game.Features.Cities.Map;

/// <summary>The course of each road, shared by the painter and the graph so that the two cannot disagree.</summary>
sealed class CentreLines(IEnumerable<Road> roads)
{
    readonly HashSet<Vector2> _joints =
    [
        .. roads.SelectMany(road => road.Points).CountBy(point => point).Where(uses => uses.Value > 1).Select(uses => uses.Key),
    ];

    public IEnumerable<Vector2> Trace(Road road, float stepDegrees) =>
        road.Points.SelectMany((point, index) => IsFixed(road, index)
            ? [point]
            : Corners.Round(road.Points[index - 1], point, road.Points[index + 1], Reach(road, index), stepDegrees));

    bool IsFixed(Road road, int index) =>
        index == 0 || index == road.Points.Count - 1 || _joints.Contains(road.Points[index]);

    float Reach(Road road, int corner) =>
        MathF.Min(road.Bend, MathF.Min(Room(road, corner, corner - 1), Room(road, corner, corner + 1)));

    // Two bends in a row share the stretch between them.
    float Room(Road road, int corner, int neighbour) =>
        Vector2.Distance(road.Points[corner], road.Points[neighbour]) / (IsFixed(road, neighbour) ? 1 : 2);
}
