/*
 * Turns the roads, doors, restaurants and drone pad of a CityMap into one graph of walkable
 * points. Build creates a RoadGraphBuilder, traces each road into it, hangs the other places on
 * the roads and wraps the finished node list.
 */
namespace Game.Features.Cities.Map;

/// <summary>Where couriers can walk. Every link is listed at both of its ends.</summary>
public sealed record RoadGraph(IReadOnlyList<RoadNode> Nodes)
{
    const float DegreesPerNode = 30;

    public static RoadGraph Build(CityMap map)
    {
        var builder = new RoadGraphBuilder();
        var lines = new CentreLines(map.Roads);

        // Roads go in before anything else, because LinkToRoad looks for the nearest stretch among
        // those already added and MinBy throws when there is none.
        foreach (var road in map.Roads)
        {
            builder.AddRoad(road.Name, lines.Trace(road, DegreesPerNode));
        }

        foreach (var lot in map.Buildings)
        {
            builder.LinkToRoad(builder.Add($"Building {lot.Id}", lot.Door, RoadNodeKind.BuildingDoor, lot.Id));
        }

        foreach (var lot in map.Restaurants)
        {
            AddRestaurant(builder, lot);
        }

        builder.LinkToRoad(builder.Add("Drone pad", map.DronePad, RoadNodeKind.DronePad));
        return new RoadGraph(builder.Nodes);
    }

    static void AddRestaurant(RoadGraphBuilder builder, RestaurantLot lot)
    {
        var name = $"Restaurant {lot.Id}";
        var entrance = builder.Add($"{name} entrance", lot.Entrance, RoadNodeKind.RestaurantEntrance, lot.Id);
        builder.LinkToRoad(entrance);
        builder.LinkToRoad(builder.Add($"{name} parking", lot.Parking, RoadNodeKind.Parking, lot.Id));

        // Pick-up spots link to the entrance and not to a road, so a route to one passes through
        // the entrance.
        foreach (var (priority, spot) in lot.PickUps.Index())
        {
            builder.Link(entrance, builder.Add($"{name} pick-up {priority}", spot, RoadNodeKind.PickUp, lot.Id, priority));
        }
    }
}
