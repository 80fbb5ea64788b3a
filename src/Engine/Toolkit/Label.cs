namespace Engine.Toolkit;

/// <summary>
/// Text, which may hold <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link=address&gt;</c> tags. It wraps if
/// asked to, and otherwise shrinks to fit the room that it is given.
/// </summary>
public sealed class Label : Graphic
{
    const float SmallestSize = 12;

    TextBlock? _natural;
    TextBlock? _fitted;
    float _fittedTo;

    public Label(TextStyle style, string text = "") => (Style, Color, Text) = (style, style.Color, text);

    public TextStyle Style { get; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Release();
            InvalidateLayout();
        }
    }

    public bool Wraps { get; init; }

    /// <summary>Where the lines stand in its box.</summary>
    public Align Justify { get; set; }

    /// <summary>It does not fit its box even at the smallest size.</summary>
    public bool IsCramped => Fit(Size.X).Size is var needed && (needed.X > Size.X + 1 || needed.Y > Size.Y + 1);

    protected internal override bool Overflows => Size == Vector2.Zero;

    /// <summary>The address of the link under a point of the canvas, if there is one.</summary>
    public string? LinkAt(Vector2 point)
    {
        var (topLeft, bottomRight) = (ScreenPoint(Vector2.Zero), ScreenPoint(Vector2.One));
        return Fit(Size.X).LinkAt((point - topLeft) / (bottomRight - topLeft) * Size, Size, Justify);
    }

    // A shrunk line keeps its height, so that its neighbours stay put.
    protected override Vector2 MeasureContent(float availableWidth) =>
        Wraps ? Fit(availableWidth).Size : Natural.Size;

    protected internal override void Draw(Painter painter) => painter.DrawText(Fit(Size.X), Size, Justify, Color);

    protected override void Release()
    {
        _natural?.Dispose();
        _fitted?.Dispose();
        _natural = _fitted = null;
    }

    TextBlock Natural => _natural ??= new TextBlock(Text, Style, float.PositiveInfinity);

    TextBlock Fit(float width)
    {
        if (Natural.Size.X <= width + 0.5f)
            return Natural;

        // Any width between the wrapped text's own and the one it was wrapped to gives the same lines.
        if (_fitted is not null && (width == _fittedTo || (Wraps && width >= _fitted.Size.X - 0.5f && width < _fittedTo)))
            return _fitted;

        _fitted?.Dispose();
        _fittedTo = width;
        var shrunk = Math.Max(SmallestSize, MathF.Floor(Style.Size * width / Natural.Size.X * 2) / 2);
        return _fitted = Wraps ? new TextBlock(Text, Style, width) : new TextBlock(Text, Style with { Size = shrunk }, float.PositiveInfinity);
    }
}
