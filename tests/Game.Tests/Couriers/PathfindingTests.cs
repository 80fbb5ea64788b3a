/*
 * Checks route finding against an independent shortest-distance calculation, and the order in
 * which waypoints are looked up. Graphs are built from At and linked through ConnectedWaypoints,
 * whose links run one way. DistancesFrom supplies the expected lengths, so the random test
 * compares length and validity, not the exact route. A separate small graph fixes which route wins
 * a tie.
 */
using Game.Features.Waypoints.Delivery;
using Game.Features.Waypoints.Domain;
using Game.Features.Waypoints.Providers;

namespace Game.Tests.Couriers;

public class PathfindingTests
{
    [Fact]
    public void Paths_on_random_one_way_graphs_are_as_short_as_an_exhaustive_search_finds()
    {
        // FindPath logs this error for an unreachable pair, and the count of errors is compared at
        // the end.
        using var game = Driver.Blank(setup: new Setup { ExpectedErrors = ["No path found!"] });
        var unreachable = 0;

        for (var graph = 0; graph < 20; graph++)
        {
            var points = Enumerable.Range(0, 25).Select(i => At($"{i}", Chance.Between(0, 20), Chance.Between(0, 20))).ToList();
            // The draw is made anew for each pair, so a link one way implies none back. A point
            // may link to itself, which adds a leg of length zero and shortens nothing.
            points.ForEach(point => point.ConnectedWaypoints.AddRange(points.Where(_ => Chance.Value < 0.12f)));

            foreach (var start in points)
            {
                var distances = DistancesFrom(start, points);
                foreach (var end in points)
                {
                    var path = Pathfinding.FindPath(start, end);
                    // A point is at distance 0 from itself, so that case goes on below and needs a
                    // path that is not empty.
                    if (double.IsInfinity(distances[end]))
                    {
                        Assert.Empty(path);
                        unreachable++;
                        continue;
                    }

                    var legs = path.Zip(path.Skip(1)).ToList();
                    Assert.Equal((start, end), (path[0], path[^1]));
                    Assert.All(legs, leg => Assert.Contains(leg.Second, leg.First.ConnectedWaypoints));
                    Assert.Equal(distances[end], legs.Sum(leg => Length(leg.First, leg.Second)), tolerance: 0.001);
                }
            }
        }

        // At least one pair must fail and at most half of the 12,500, or one of the two branches
        // would be barely tested.
        Assert.InRange(unreachable, 1, 20 * 25 * 25 / 2);
        Assert.Equal(unreachable, game.Log.Errors.Count);
    }

    [Theory]
    [InlineData("BC", "ABD")]
    [InlineData("CB", "ACD")]
    public void Of_two_equal_ways_the_one_listed_first_is_taken(string neighbours, string expected)
    {
        using var game = Driver.Blank();
        // All four links are 5 long (3-4-5 triangles), so both ways measure 10 and only the order
        // of the neighbours can decide.
        var (a, b, c, d) = (At("A", 0, 0), At("B", 3, 4), At("C", 3, -4), At("D", 6, 0));
        a.ConnectedWaypoints.AddRange(neighbours.Select(name => name == 'B' ? b : c));
        b.ConnectedWaypoints.Add(d);
        c.ConnectedWaypoints.Add(d);

        Assert.Equal(expected, string.Concat(Pathfinding.FindPath(a, d).Select(step => step.Node.Name)));
    }

    [Fact]
    public void Pick_up_spots_come_by_priority_and_the_first_door_of_a_building_stays()
    {
        using var game = Driver.Blank();
        // Added out of order on purpose: sorting must give 1, 2, 3, while the building keeps the
        // door added first, 3.
        foreach (var priority in new[] { 3, 1, 2 })
        {
            Scene.Active.World.Children.Add(new Node($"{priority}").With(
                new RestaurantPickingDishWaypoint { RestaurantId = 1, Priority = priority }, new BuildingWaypoint { BuildingId = 1 }));
        }

        Assert.Equal(["1", "2", "3"], WaypointProvider.WaypointRepository.GetRestaurantPickingDishWaypoints(1).Select(spot => spot.Node.Name));
        Assert.Equal("3", WaypointProvider.WaypointRepository.GetBuildingWaypoint(1).Node.Name);
    }

    static Waypoint At(string name, float x, float y) => Node.Point(name, new Vector3(x, y, 0)).Add(new Waypoint());

    static double Length(Waypoint a, Waypoint b) => (a.Position - b.Position).Length();

    // Relaxes every edge once for each waypoint.
    static Dictionary<Waypoint, double> DistancesFrom(Waypoint start, List<Waypoint> points)
    {
        var distances = points.ToDictionary(point => point, point => point == start ? 0 : double.PositiveInfinity);
        // Goes through the whole list as many times as there are points. A shortest path among 25
        // points has at most 24 legs, so 25 passes settle it.
        foreach (var from in points.SelectMany(_ => points))
            from.ConnectedWaypoints.ForEach(to => distances[to] = Math.Min(distances[to], distances[from] + Length(from, to)));
        return distances;
    }
}
