namespace Game.Features.Cities.Map;

/// <param name="PickUps">In order of priority.</param>
/// <param name="QueueStep">From the entrance to the first place in the waiting line, and on to each next.</param>
public sealed record RestaurantLot(
    int Id,
    int Area,
    string Sprite,
    Vector2 Foot,
    Vector2 Entrance,
    Vector2 Parking,
    IReadOnlyList<Vector2> PickUps,
    Vector2 QueueStep);
