using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>The world's live nodes that have a depth, and the order in which they are drawn.</summary>
sealed class WorldStack
{
    readonly List<(Node Node, long Arrival)> _nodes = [];
    readonly List<Entry> _inView = [];
    long _arrivals;

    public readonly record struct Entry(Node Node, int Depth, Vector3 Position, long Arrival) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Position.Y != other.Position.Y ? other.Position.Y.CompareTo(Position.Y)
            : Position.Z != other.Position.Z ? other.Position.Z.CompareTo(Position.Z)
            : Arrival.CompareTo(other.Arrival);
    }

    public void Set(Node node, bool isStacked)
    {
        if (isStacked)
        {
            node.StackIndex = _nodes.Count;
            _nodes.Add((node, _arrivals++));
            return;
        }

        var last = _nodes[^1];
        _nodes[node.StackIndex] = last;
        last.Node.StackIndex = node.StackIndex;
        _nodes.RemoveAt(_nodes.Count - 1);
    }

    /// <summary>What the camera may see, back to front. Valid until the next call.</summary>
    public ReadOnlySpan<Entry> InView(Camera camera) => Near(camera.Position.Y, Camera.OrthographicSize);

    /// <summary>The same for what may reach into a band across the map.</summary>
    public ReadOnlySpan<Entry> Near(float middle, float halfHeight)
    {
        _inView.Clear();
        foreach (var (node, arrival) in _nodes)
        {
            var position = node.WorldPosition;
            if (Math.Abs(position.Y - middle) <= halfHeight + node.Reach && !node.IsOnScreen)
                _inView.Add(new Entry(node, node.Depth.GetValueOrDefault(), position, arrival));
        }

        var entries = CollectionsMarshal.AsSpan(_inView);
        entries.Sort();
        return entries;
    }
}
