namespace Game.Features.Cities.Map;

/// <param name="Barrier">The foot of the barrier on the road to the next area; the last area has none.</param>
public sealed record MapArea(int Id, string Name, float Bottom, float Top, AreaLook Look, Vector2? Barrier = null);
