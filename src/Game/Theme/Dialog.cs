namespace Game.Theme;

/// <summary>A popup's frame: a dimmed backdrop, and a cream card under a coloured header that springs in.</summary>
public sealed class Dialog : Node
{
    const float Radius = 26;
    const float HeaderHeight = 76;

    readonly Panel _header = new() { Name = "Header", Radius = Radius, Height = HeaderHeight, Anchor = Anchor.FillTop, Layout = Layout.Row(10), Padding = Edges.Symmetric(16, 0) };
    readonly Panel _headerFoot = new Panel { Height = Radius, Margin = new(Top: HeaderHeight - Radius) }.Pinned(Anchor.FillTop);
    readonly Panel _emblemDisc = Surfaces.Disc(62, Palette.White).Hidden();

    public Dialog(string title = "")
    {
        Anchor = Anchor.Fill;
        HeaderColor = Palette.Free;
        Title = Text.Title(title).Named("Title").Left().Growing().Set(label => label.Margin = new(Left: 6));
        _header.Containing(_emblemDisc.Containing(Emblem), Title, HeaderButtons, Close);
        Card.Containing(_headerFoot, _header, Body);
        this.Containing(Backdrop, Card).With(new SpringIn { Card = Card, Backdrop = Backdrop.Children[0] });
    }

    public Button Backdrop { get; } = Buttons.Backdrop();

    /// <summary>Give it a height when its content grows, as a list does.</summary>
    public Panel Card { get; } = new()
    {
        Name = "Card",
        Color = Palette.Cream,
        Radius = Radius,
        LipColor = Palette.Sand,
        LipHeight = 6,
        Width = 460,
        Layout = Layout.Column(),
        TakesPresses = true,
    };

    public Label Title { get; }
    public Button Close { get; } = Buttons.Round("Close", "close", Palette.Ink.Faded(0.3f));

    /// <summary>Stands before the close button.</summary>
    public Row HeaderButtons { get; } = new(8);

    /// <summary>The picture in the header's disc, which shows once <see cref="Icon"/> is set.</summary>
    public Image Emblem { get; } = Art.Slot(46);

    /// <summary>The column under the header.</summary>
    public Column Body { get; } = new(16, Align.Start) { Name = "Body", Anchor = Anchor.FillWidth, Padding = 22, Grow = 1 };

    public NodeCollection Content => Body.Children;

    public Color HeaderColor { get => _header.Color; set => _header.Color = _headerFoot.Color = value; }

    public Sprite? Icon { get => Emblem.Sprite; set => (Emblem.Sprite, _emblemDisc.Active) = (value, value is not null); }

    /// <summary>A dialog that must be answered has no close button.</summary>
    public bool CanBeClosed { get => Close.Active; set => Close.Active = value; }
}
