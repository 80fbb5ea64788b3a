/*
 * Exposes a node's children for reading and routes each addition through SetParent, which takes
 * the child from its old parent, appends it to Items, invalidates the layout and refreshes its
 * life.
 */
using System.Collections;

namespace Engine.Scenes;

/// <summary>A node's children, back to front.</summary>
public sealed class NodeCollection : IReadOnlyList<Node>
{
    readonly Node _owner;

    internal NodeCollection(Node owner) => _owner = owner;

    public int Count => Items.Count;

    /// <summary>
    /// Node edits this list itself; adding here alone would leave the child's Parent unset.
    /// </summary>
    internal List<Node> Items { get; } = [];

    public Node this[int index] => Items[index];

    public void Add(Node child) => child.SetParent(_owner);

    /// <summary>Adds the node that the component sits on.</summary>
    public void Add(Component child) => Add(child.Node);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void Add(IEnumerable<Component> children) => Add(children.Select(child => child.Node));

    public IEnumerator<Node> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
