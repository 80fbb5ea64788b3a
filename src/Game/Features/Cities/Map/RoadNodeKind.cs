/*
 * Tells road points, which can be merged and split, from destinations.
 */
namespace Game.Features.Cities.Map;

public enum RoadNodeKind
{
    Road,
    BuildingDoor,
    RestaurantEntrance,
    Parking,
    PickUp,
    DronePad,
}
