namespace Game.Features.Buildings.Domain;

/// <summary>One ordered portion.</summary>
public record struct RequestDishEvent(int BuildingId, int RestaurantId, int DishId)
{
    /// <summary>False as ordered; the restaurant marks its own copy.</summary>
    public bool IsGolden { get; set; }

    public void SetGolden() => IsGolden = true;
}
