/*
 * Arranges its children from left to right through Layout.Row.
 */
namespace Engine.Toolkit;

public sealed class Row : Node
{
    public Row(float spacing = 0, Align justify = Align.Center) => Layout = Layout.Row(spacing, justify);
}
