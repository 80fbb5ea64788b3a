/*
 * Collects nodes and links in two parallel lists, where an index names the same node in both.
 * AddRoad lays down chains of road nodes, and LinkToRoad then ties other places to them, splitting
 * a stretch where needed. RoadNodeAt serves both, so that points lying close together become one
 * junction.
 */
namespace Game.Features.Cities.Map;

sealed class RoadGraphBuilder
{
    const float MergeDistance = 0.05f;

    readonly List<RoadNode> _nodes = [];
    readonly List<List<int>> _neighbours = [];

    public IReadOnlyList<RoadNode> Nodes => _nodes;

    public int Add(string name, Vector2 position, RoadNodeKind kind, int ownerId = 0, int priority = 0)
    {
        _neighbours.Add([]);
        // The node keeps the very list that Link later adds to, so links made afterwards show up
        // in it.
        _nodes.Add(new RoadNode(name, position, kind, ownerId, priority, _neighbours[^1]));
        return _nodes.Count - 1;
    }

    public void AddRoad(string name, IEnumerable<Vector2> course)
    {
        var nodes = course.Select((point, index) => RoadNodeAt(point, $"{name} {index}")).ToList();
        foreach (var (from, to) in nodes.Zip(nodes.Skip(1)))
        {
            Link(from, to);
        }
    }

    public void Link(int a, int b)
    {
        // Merged points can yield the same index twice, and two roads can share a stretch; neither
        // may add a self-link or a duplicate.
        if (a != b && !_neighbours[a].Contains(b))
        {
            _neighbours[a].Add(b);
            _neighbours[b].Add(a);
        }
    }

    /// <summary>Joins a node to the nearest point of any road, splitting the road there.</summary>
    public void LinkToRoad(int node)
    {
        var position = _nodes[node].Position;
        var (from, to) = Stretches().MinBy(stretch => Vector2.Distance(position, Nearest(position, stretch.From, stretch.To)));
        var turning = RoadNodeAt(Nearest(position, from, to), $"{_nodes[node].Name} turning");

        // A turning that merged with either end needs no split. Otherwise the direct link gives
        // way to two links through the turning.
        if (turning != from && turning != to)
        {
            _neighbours[from].Remove(to);
            _neighbours[to].Remove(from);
            Link(from, turning);
            Link(turning, to);
        }

        Link(turning, node);
    }

    int RoadNodeAt(Vector2 position, string name)
    {
        var known = _nodes.FindIndex(node =>
            node.Kind == RoadNodeKind.Road && Vector2.Distance(node.Position, position) < MergeDistance);
        return known >= 0 ? known : Add(name, position, RoadNodeKind.Road);
    }

    /// <summary>
    /// With a &lt; b each two-way link comes out once, and links to doors or parking are left out,
    /// so they are never split.
    /// </summary>
    IEnumerable<(int From, int To)> Stretches() =>
        from a in Enumerable.Range(0, _nodes.Count)
        from b in _neighbours[a]
        where a < b && _nodes[a].Kind == RoadNodeKind.Road && _nodes[b].Kind == RoadNodeKind.Road
        select (a, b);

    Vector2 Nearest(Vector2 position, int from, int to)
    {
        var start = _nodes[from].Position;
        var stretch = _nodes[to].Position - start;
        // The clamp keeps the point on the stretch: from (0, 0) to (10, 0), position (4, 3) gives
        // 40 / 100 = 0.4, hence (4, 0).
        return start + stretch * Math.Clamp(Vector2.Dot(position - start, stretch) / stretch.LengthSquared(), 0, 1);
    }
}
