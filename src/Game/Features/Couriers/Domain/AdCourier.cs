namespace Game.Features.Couriers.Domain;

/// <summary>A drone. No upgrade or boost touches its speed.</summary>
public sealed class AdCourier(int restaurantId, int id, double baseCourierSpeed) : Courier(restaurantId, id, baseCourierSpeed)
{
    public const int NoRestaurant = -1;

    public override void CalculateLevel() => Level = 1;

    public override double GetSpeed() => BaseCourierSpeed;
}
