/*
 * Lays children out in lines of equal cells, left to right and then down. Measure and Arrange both
 * take their column count from Columns, so the measured height holds as long as the width does.
 * Children are not asked for their size: each gets CellSize.
 */
namespace Engine.Toolkit;

/// <summary>Equal cells, as many to a line as fit and at least one.</summary>
public sealed class Grid : Node
{
    public Grid() => Layout = new CellLayout(this);

    public Vector2 CellSize { get; set => SetLayoutField(ref field, value); }
    public Vector2 Spacing { get; set => SetLayoutField(ref field, value); }

    /// <summary>Where each line stands in the grid's width.</summary>
    public Align Justify { get; set => SetLayoutField(ref field, value); } = Align.Start;

    sealed class CellLayout(Grid grid) : Layout
    {
        Vector2 Pitch => grid.CellSize + grid.Spacing;

        internal override Vector2 Measure(List<Node> children, float availableWidth)
        {
            var count = children.Count(TakesPart);
            var columns = Columns(availableWidth, count);
            // The division rounds up: 7 children in 3 columns take (7 + 2) / 3 = 3 lines. One
            // spacing comes off because a pitch includes the gap after its cell.
            return count == 0 ? Vector2.Zero : new Vector2(columns, (count + columns - 1) / columns) * Pitch - grid.Spacing;
        }

        internal override void Arrange(List<Node> children, Vector2 corner, Vector2 size)
        {
            var cells = children.FindAll(TakesPart);
            var columns = Columns(size.X, cells.Count);
            for (var i = 0; i < cells.Count; i++)
            {
                var (line, column) = Math.DivRem(i, columns);
                // A last line that is not full is justified by its own, shorter width.
                var lineWidth = Math.Min(columns, cells.Count - line * columns) * Pitch.X - grid.Spacing.X;
                var lead = new Vector2(Anchor.Lead(grid.Justify, size.X - lineWidth), 0);
                cells[i].Arrange(corner + lead + new Vector2(column, line) * Pitch, grid.CellSize);
            }
        }

        /// <summary>
        /// The 0.01 absorbs rounding, so that a grid given just its measured width keeps its
        /// columns: cells of 100 with gaps of 10 in 320 give 330.01 / 110, thus 3. Without the
        /// minimum of 1, a width below one cell would end in a division by zero.
        /// </summary>
        int Columns(float width, int count) => (int)Math.Max(1, Math.Min(count, (width + grid.Spacing.X + 0.01f) / Pitch.X));
    }
}
