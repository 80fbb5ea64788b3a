namespace Game.Features.Waypoints.Domain;

/// <summary>What a search knows of a waypoint. It lies on the waypoint, so a search needs no maps and clears nothing.</summary>
struct SearchMark
{
    /// <summary>The search that wrote it; to any other, the waypoint is unvisited.</summary>
    public long Search;

    public int OpenedAs;
    public bool IsClosed;
    public float Cost;
    public Waypoint? CameFrom;
}
