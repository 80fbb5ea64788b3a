/*
 * Loads the city map and checks its lots, areas, pictures and roads. Other rule groups call Load
 * too, and a map that fails gives them null, so they skip their map rules. The road network is
 * examined last, and only if the roads are complete enough to build on.
 */
using Game.Features.Cities.Map;
using Game.Features.Upgrades.Infrastructure;

namespace Game.Configs.Checks;

static class MapRules
{
    const string File = "map/city.json";

    /// <summary>
    /// May run several times in one check; the report drops a problem equal to one it already
    /// holds, so a broken map is not listed repeatedly.
    /// </summary>
    public static CityMap? Load(ContentReport report) => report.Load(() => Resources.LoadJson<CityMap>(File));

    public static void Check(ContentReport report)
    {
        if (Load(report) is not { } map)
            return;

        // Comparing sorted ids catches missing, unknown and repeated ones at once: lots 1, 1, 2 do
        // not equal ids 1, 2. It relies on RestaurantIds being in ascending order.
        report.Require(
            map.Restaurants.Select(lot => lot.Id).Order().SequenceEqual(AssetUpgradesConfigurations.RestaurantIds),
            File, nameof(map.Restaurants), "every restaurant must have one lot");
        report.Require(map.Buildings.DistinctBy(lot => lot.Id).Count() == map.Buildings.Count, File, nameof(map.Buildings), "two lots have the same id");
        report.Require(map.Areas.Index().All(it => it.Item.Id == it.Index), File, nameof(map.Areas), "ids must count up from 0");
        report.Require(map.Areas.SkipLast(1).All(area => area.Barrier is not null), File, nameof(map.Areas), "every area but the last needs a barrier");

        string[] pictures = [.. map.Restaurants.Select(lot => lot.Sprite), .. map.Buildings.Select(lot => lot.Sprite), .. map.Props.Select(prop => prop.Sprite)];
        // Loading through the report turns a picture's ContentException into a breach, and the
        // loop goes on to the next.
        foreach (var name in pictures.Distinct())
            report.Load(() => Resources.Sprite(name));

        // Require returns its condition, so the graph is used only when there are roads with at
        // least two points.
        if (report.Require(map.Roads.Count > 0 && map.Roads.All(road => road.Points.Count >= 2), File, nameof(map.Roads), "every road needs two points"))
            CheckConnected(report, map.Graph.Nodes);
    }

    /// <summary>Links run both ways, so what one waypoint reaches, all reach.</summary>
    static void CheckConnected(ContentReport report, IReadOnlyList<RoadNode> nodes)
    {
        // Starts from waypoint 0 and spreads along the links. With links 0-1 and 2-3 only, it
        // reaches 0 and 1, and the other two are reported as cut off.
        var reached = new HashSet<int> { 0 };
        var open = new Stack<int>(reached);
        while (open.TryPop(out var node))
        {
            // Add returns false for a waypoint already reached, so each is pushed once and the
            // walk ends even on circular roads.
            foreach (var next in nodes[node].Neighbours.Where(reached.Add))
                open.Push(next);
        }

        var cutOff = nodes.Where((_, index) => !reached.Contains(index)).Select(node => node.Name).ToList();
        report.Require(
            cutOff.Count == 0, File, nameof(CityMap.Roads),
            $"{cutOff.Count} waypoints cannot be reached from {nodes[0].Name}, such as {string.Join(", ", cutOff.Take(3))}");
    }
}
