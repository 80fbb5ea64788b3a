namespace Game.Features.Cities.Map;

/// <param name="OwnerId">The building or restaurant that it belongs to, or 0.</param>
/// <param name="Priority">Of a pick-up spot, from 0; the lowest is taken first.</param>
/// <param name="Neighbours">Indices into <see cref="RoadGraph.Nodes"/>.</param>
public sealed record RoadNode(
    string Name,
    Vector2 Position,
    RoadNodeKind Kind,
    int OwnerId,
    int Priority,
    IReadOnlyList<int> Neighbours);
