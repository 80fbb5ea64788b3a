namespace Engine.Scenes;

// Boxes are in canvas pixels, y down, in the world as on the screen. Only what has changed is laid
// out, and only when a picture or a position is asked for.
public partial class Node
{
    bool _needsArranging = true;
    float _measuredFor = float.NaN;
    Vector2 _measured;

    /// <summary>Unset, the node is as wide as its content.</summary>
    public float? Width { get; set => SetLayoutField(ref field, value); }

    public float? Height { get; set => SetLayoutField(ref field, value); }
    public float MinWidth { get; set => SetLayoutField(ref field, value); }
    public float MaxHeight { get; set => SetLayoutField(ref field, value); } = float.PositiveInfinity;
    public Anchor Anchor { get; set => SetLayoutField(ref field, value); }
    public Edges Margin { get; set => SetLayoutField(ref field, value); }
    public Edges Padding { get; set => SetLayoutField(ref field, value); }

    /// <summary>Its share of the room that is left over in a row or a column.</summary>
    public float Grow { get; set => SetLayoutField(ref field, value); }

    /// <summary>Anchored to the parent's whole box, taking no part in its size, padding, row or column.</summary>
    public bool Floating { get; set => SetLayoutField(ref field, value); }

    /// <summary>How the children are placed. By default they lie on top of each other, each by its anchor.</summary>
    public Layout Layout { get; set => SetLayoutField(ref field, value); } = Layout.Stack;

    /// <summary>The size of its box at the last layout; see <see cref="LayOutNow"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The top left of its box within its parent's at the last layout.</summary>
    public Vector2 Corner { get; private set; }

    public static void LayOutNow() => Run.Current.Stage.LayOut();

    protected internal void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node._needsArranging, node._measuredFor) = (true, float.NaN);
    }

    protected void SetLayoutField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    /// <summary>The size that the node's own picture or text wants.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    protected virtual void OnArranged()
    {
    }

    internal Vector2 Measure(float availableWidth)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height);
        if (_measuredFor == availableWidth)
            return _measured;

        var inner = Math.Max(0, (Width ?? availableWidth) - Padding.Total.X);
        var wanted = Vector2.Max(MeasureContent(inner), Layout.Measure(Children.Items, inner)) + Padding.Total;
        _measuredFor = availableWidth;
        return _measured = new Vector2(
            Width ?? Math.Min(Math.Max(wanted.X, MinWidth), availableWidth),
            Height ?? Math.Min(wanted.Y, MaxHeight));
    }

    internal void Arrange(Vector2 corner, Vector2 size)
    {
        Corner = corner;
        if (!_needsArranging && Size == size)
            return;

        (Size, _needsArranging) = (size, false);
        Layout.Arrange(Children.Items, Padding.TopLeft, Vector2.Max(Vector2.Zero, size - Padding.Total));
        foreach (var child in Children.Items)
        {
            if (child is { Active: true, Floating: true })
                Layout.Place(child, Vector2.Zero, size, float.PositiveInfinity);
        }

        OnArranged();
    }
}
