/*
 * Turns the city map's road graph into waypoint nodes under one root. It takes two passes: all
 * waypoints are made first, then linked and placed, since a node may name a neighbour that comes
 * later in the list.
 */
using Game.Features.Cities.Map;
using Game.Features.Waypoints.Delivery;
using Game.Features.Waypoints.Domain;

namespace Game.Features.Waypoints.Templates;

public static class WaypointsTemplate
{
    public static Node Build(CityMap map)
    {
        var root = Node.Point("Waypoints");
        var nodes = map.Graph.Nodes;
        // ToList matters: a lazy sequence would make new waypoints at each enumeration, and the
        // links would point to strangers.
        var waypoints = nodes.Select(WaypointFor).ToList();

        foreach (var (node, waypoint) in nodes.Zip(waypoints))
        {
            // Neighbours are indices into the same list: a node with neighbours 2 and 5 links to
            // waypoints[2] and waypoints[5], one way.
            waypoint.ConnectedWaypoints.AddRange(node.Neighbours.Select(index => waypoints[index]));
            root.Children.Add(Node.Point(node.Name, new Vector3(node.Position, 0)).With(waypoint));
        }

        return root;
    }

    static Waypoint WaypointFor(RoadNode node) => node.Kind switch
    {
        RoadNodeKind.BuildingDoor => new BuildingWaypoint { BuildingId = node.OwnerId },
        RoadNodeKind.RestaurantEntrance => new RestaurantWaypoint { RestaurantId = node.OwnerId },
        RoadNodeKind.Parking => new RestaurantParkingWaypoint { RestaurantId = node.OwnerId },
        RoadNodeKind.PickUp => new RestaurantPickingDishWaypoint { RestaurantId = node.OwnerId, Priority = node.Priority },
        RoadNodeKind.DronePad => new AdCourierParkingWaypoint(),
        _ => new Waypoint(),
    };
}
