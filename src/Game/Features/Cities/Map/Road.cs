namespace Game.Features.Cities.Map;

/// <summary>Roads join only at points that both list. Every other corner is rounded.</summary>
/// <param name="Bend">How far before a corner the road starts to turn.</param>
/// <param name="Bare">Runs over a patch, such as a pier, and has no surface or pavement of its own.</param>
public sealed record Road(string Name, IReadOnlyList<Vector2> Points, float Bend = 1, bool Bare = false);
