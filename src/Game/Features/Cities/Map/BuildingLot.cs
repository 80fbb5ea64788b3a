namespace Game.Features.Cities.Map;

/// <param name="Door">Where a courier stands to deliver.</param>
public sealed record BuildingLot(int Id, int Area, string Sprite, Vector2 Foot, Vector2 Door);
