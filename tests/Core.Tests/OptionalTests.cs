/*
 * Checks that an optional treats a destroyed node like null: the reference still exists, but
 * HasValue is false and reading Value throws.
 */
using KestruneCore.Functional;

namespace Core.Tests;

public class OptionalTests
{
    [Fact]
    public void An_optional_of_a_destroyed_node_is_empty()
    {
        var node = new Node("Crate");
        using var game = Driver.Blank(scene => scene.World.Children.Add(node));
        Assert.Same(node, new Optional<Node>(node).Value);

        node.Destroy();

        Assert.False(new Optional<Node>(node).HasValue);
        Assert.Throws<InvalidOperationException>(() => new Optional<Node>(node).Value);
    }
}
