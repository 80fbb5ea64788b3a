/*
 * Fills the game scene's world from one CityMap, so that scenery, waypoints, parkings,
 * restaurants, buildings and barriers agree on ids and positions. Each restaurant lot yields both
 * a courier parking and a restaurant, and the drone pad yields a parking that belongs to no
 * restaurant.
 */
using Game.Features.Buildings.Templates;
using Game.Features.Cities.Delivery;
using Game.Features.Cities.Providers;
using Game.Features.Cities.Templates;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Templates;
using Game.Features.Restaurants.Templates;
using Game.Features.TouchInput.Templates;
using Game.Features.Waypoints.Templates;

namespace Game.Scenes;

/// <summary>What the game scene has under its camera.</summary>
static class CityWorld
{
    public static void Build(Scene scene)
    {
        var map = CityProvider.Map;
        // Built ahead of the list because both its node and its config are needed there: the star
        // adapter takes the config, and the area reveal takes the scroll itself.
        var scroll = MapScrollTemplate.Build(scene.Camera);
        scene.World.Containing(
        [
            SceneryTemplate.Build(map),
            WaypointsTemplate.Build(map),
            CourierParkingTemplate.Build(AdCourier.NoRestaurant, map.DronePad),
            .. map.Restaurants.Select(lot => CourierParkingTemplate.Build(lot.Id, lot.Parking)),
            .. map.Restaurants.Select(RestaurantTemplate.Build),
            .. map.Buildings.Select(BuildingTemplate.Build),
            BarriersTemplate.Build(map),
            scroll.Node.With(new MaxScrollByStarAdapter { InputScrollConfig = scroll.Config }, new NewAreaReveal { Scroll = scroll }),
            Node.Point("City").With(new CityInitController { CityId = 0 }),
        ]);
    }
}
