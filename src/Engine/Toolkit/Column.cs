/*
 * Gives a node a column layout, centred unless told otherwise.
 */
namespace Engine.Toolkit;

public sealed class Column : Node
{
    public Column(float spacing = 0, Align justify = Align.Center) => Layout = Layout.Column(spacing, justify);
}
