/*
 * A bubble whose icon CourierView sets to the carried dish.
 */
namespace Game.Features.Couriers.Delivery;

public sealed class CourierFoodCloud : Component
{
    public required Image FoodIcon { get; init; }

    public void SetFoodIcon(Sprite sprite) => FoodIcon.Sprite = sprite;
}
