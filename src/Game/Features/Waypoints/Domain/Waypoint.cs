namespace Game.Features.Waypoints.Domain;

public class Waypoint : Component
{
    /// <summary>One way only. Their order decides between equally short paths.</summary>
    public List<Waypoint> ConnectedWaypoints { get; } = [];

    public Vector3 Position => Node.Position;

    internal SearchMark Mark;
}
