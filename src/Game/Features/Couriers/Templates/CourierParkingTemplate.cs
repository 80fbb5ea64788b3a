/*
 * Builds the sign over a parking that tells how many couriers are idle there, for restaurants and
 * the drones' pad alike. The restaurant id picks the name and the height, and goes to
 * CourierParkingView with the cloud and the label.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;

namespace Game.Features.Couriers.Templates;

public static class CourierParkingTemplate
{
    /// <param name="restaurantId"><see cref="AdCourier.NoRestaurant"/> for the drones' pad.</param>
    /// <param name="position">Of the parking's waypoint.</param>
    public static Node Build(int restaurantId, Vector2 position)
    {
        var isPad = restaurantId == AdCourier.NoRestaurant;
        var count = Text.Strong();
        var pill = new Panel { Radius = 14, Height = 26, Layout = Layout.Row(2), Padding = Edges.Symmetric(7, 0) }.Containing(Art.Icon("sleep", 18), count);
        // Bubble returns a hidden node, so the sign stays unseen until it is shown. Over the pad
        // it hangs 76 - 42 = 34 higher than over a restaurant's parking.
        var cloud = CourierBubbles.Bubble("Idle", Palette.White, pill).Set(it => it.Offset = new Vector2(0, isPad ? -76 : -42));

        return Node.Point(isPad ? "Drone parking" : $"Parking {restaurantId}", new Vector3(position, 0))
            .Set(parking => parking.Depth = Depths.Bubbles)
            .Containing(cloud)
            .With(new CourierParkingView
            {
                RestaurantId = restaurantId,
                CourierParkingCloud = cloud,
                IdleCourierCountTextHolder = count,
                IdleCourierCountText = count,
            });
    }
}
