namespace KestruneCore.UIElements;

/// <summary>Spreads the whole cells that fit evenly across its grid, whose width must not depend on them.</summary>
public sealed class FixedGridLayoutGroup : Component, IFrameListener
{
    Grid _grid = null!;
    Node _gridRect = null!;

    public required float MinSpaceBetweenCells { get; init; }

    public void OnFrame()
    {
        Node.LayOutNow();
        var (width, cell) = (_gridRect.Size.X, _grid.CellSize.X);
        var columns = Math.Max(1, MathF.Truncate(width / (cell + MinSpaceBetweenCells)));
        var space = Math.Max(0, (width - cell * columns) / columns);
        _grid.Padding = _grid.Padding with { Left = MathF.Truncate(space * 0.5f) };
        _grid.Spacing = _grid.Spacing with { X = space < MinSpaceBetweenCells ? space + MinSpaceBetweenCells : space };
    }

    protected override void OnCreate() => (_grid, _gridRect) = ((Grid)Node, Node);
}
