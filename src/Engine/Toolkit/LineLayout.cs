/*
 * Places children in a line, with one code for both directions: index axis runs along the line and
 * 1 - axis across it. Tally first adds up what is fixed, namely the gaps and the children that
 * don't grow. What is left is split among the growing children by their Grow. Measure and Arrange
 * both start from Tally, so they agree on what is fixed.
 */
namespace Engine.Toolkit;

/// <summary>Children one after another along x (axis 0) or y (axis 1); across the line each follows its anchor.</summary>
sealed class LineLayout(int axis, float spacing, Align justify) : Layout
{
    bool IsRow => axis == 0;

    internal override Vector2 Measure(List<Node> children, float availableWidth)
    {
        var (taken, shares) = Tally(children, availableWidth);
        var size = Vector2.Zero;
        size[axis] = taken;
        foreach (var child in children)
        {
            if (!TakesPart(child))
                continue;

            var grows = child.Grow > 0;
            // In a row, a growing child is measured at the width of its share: with 300 available,
            // 100 taken and Grow values of 1 and 3, the two get 50 and 150. In a column it can
            // have the full width.
            var wanted = MeasureWithMargin(child, IsRow && grows ? (availableWidth - taken) * child.Grow / shares : availableWidth);
            size[1 - axis] = Math.Max(size[1 - axis], wanted[1 - axis]);
            if (grows)
                size[axis] += wanted[axis];
        }

        return size;
    }

    internal override void Arrange(List<Node> children, Vector2 corner, Vector2 size)
    {
        var (taken, shares) = Tally(children, size.X);
        var spare = size[axis] - taken;
        // Justify matters only without growing children, as those use up the spare length.
        if (shares == 0)
            corner[axis] += Anchor.Lead(justify, spare);

        foreach (var child in children)
        {
            if (!TakesPart(child))
                continue;

            var room = size;
            // When the fixed children already overflow, spare is negative and growing children get
            // a length of 0.
            room[axis] = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : MeasureWithMargin(child, size.X)[axis];
            // The anchor is overridden along the line, so that a growing child fills its share
            // instead of standing somewhere in it.
            Place(child, corner, room, room.X, child.Grow > 0 ? StretchedAlong(child.Anchor) : null);
            corner[axis] += room[axis] + spacing;
        }
    }

    Anchor StretchedAlong(Anchor anchor) => IsRow ? anchor with { X = Align.Stretch } : anchor with { Y = Align.Stretch };

    /// <summary>The length of the gaps and of the children that don't grow, and the shares of those that do.</summary>
    (float Taken, float Shares) Tally(List<Node> children, float availableWidth)
    {
        var (taken, shares, count) = (0f, 0f, 0);
        foreach (var child in children)
        {
            if (!TakesPart(child))
                continue;

            shares += child.Grow;
            // A gap is counted before each child but the first, so three children have two gaps.
            taken += (count++ > 0 ? spacing : 0) + (child.Grow > 0 ? 0 : MeasureWithMargin(child, availableWidth)[axis]);
        }

        return (taken, shares);
    }
}
