/*
 * Sizes a node from its children and then places them, in two passes. Measure answers how much
 * room the children want at an available width; Arrange gets the final corner and size.
 * StackLayout lays the children over one another in the same room, while Row and Column make a
 * LineLayout. Both count margins in when they measure, and Place takes them off again before it
 * arranges a child.
 */
namespace Engine.Toolkit;

/// <summary>A rule for placing a node's children.</summary>
public abstract class Layout
{
    /// <summary>
    /// One instance can serve many nodes, since it keeps no state between calls.
    /// </summary>
    public static Layout Stack { get; } = new StackLayout();

    /// <param name="justify">Where the children stand when none of them grows.</param>
    public static Layout Row(float spacing = 0, Align justify = Align.Center) => new LineLayout(axis: 0, spacing, justify);

    public static Layout Column(float spacing = 0, Align justify = Align.Center) => new LineLayout(axis: 1, spacing, justify);

    internal abstract Vector2 Measure(List<Node> children, float availableWidth);

    internal abstract void Arrange(List<Node> children, Vector2 corner, Vector2 size);

    /// <summary>Puts the child into the room by its anchor and margin.</summary>
    internal static void Place(Node child, Vector2 corner, Vector2 room, float availableWidth, Anchor? overriding = null)
    {
        var (anchor, inner) = (overriding ?? child.Anchor, room - child.Margin.Total);
        // A width set on the child wins over stretching; the height follows the same rule below.
        var stretchesX = anchor.X == Align.Stretch && child.Width is null;
        // A stretched child is measured at the width it will get, because its height may depend on
        // that, as with a wrapping label.
        var size = child.Measure(Math.Max(0, stretchesX ? inner.X : availableWidth - child.Margin.Total.X));
        if (stretchesX)
            size.X = Math.Max(0, inner.X);
        if (anchor.Y == Align.Stretch && child.Height is null)
            size.Y = Math.Max(0, inner.Y);

        // Whatever room the child leaves over is shared out by its anchor, separately on each
        // axis.
        var lead = new Vector2(Anchor.Lead(anchor.X, inner.X - size.X), Anchor.Lead(anchor.Y, inner.Y - size.Y));
        child.Arrange(corner + child.Margin.TopLeft + lead, size);
    }

    /// <summary>
    /// Inactive and floating children neither take up room nor get placed by the layouts that ask
    /// this.
    /// </summary>
    private protected static bool TakesPart(Node child) => child is { Active: true, Floating: false };

    private protected static Vector2 MeasureWithMargin(Node child, float availableWidth) =>
        child.Measure(Math.Max(0, availableWidth - child.Margin.Total.X)) + child.Margin.Total;

    sealed class StackLayout : Layout
    {
        internal override Vector2 Measure(List<Node> children, float availableWidth)
        {
            var size = Vector2.Zero;
            foreach (var child in children)
            {
                // The stack is as wide as its widest child and as high as its highest, which may
                // be two different children.
                if (TakesPart(child))
                    size = Vector2.Max(size, MeasureWithMargin(child, availableWidth));
            }

            return size;
        }

        internal override void Arrange(List<Node> children, Vector2 corner, Vector2 size)
        {
            // A point confines nothing.
            var availableWidth = size == Vector2.Zero ? float.PositiveInfinity : size.X;
            foreach (var child in children)
            {
                if (TakesPart(child))
                    Place(child, corner, size, availableWidth);
            }
        }
    }
}
