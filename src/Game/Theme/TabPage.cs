namespace Game.Theme;

/// <summary>A popup that fills the screen behind the top and bottom bars, which stay usable.</summary>
public sealed class TabPage : Node
{
    public TabPage(Sprite background)
    {
        (Anchor, TakesPresses) = (Anchor.Fill, true);
        this.Containing(new Image(background).At(Anchor.Fill), Body).With(new SlideIn());
    }

    /// <summary>The column between the two bars.</summary>
    public Column Body { get; } = new(12, Align.Start) { Name = "Body", Anchor = Anchor.Fill, Margin = new(Top: 96, Bottom: 84) };

    public NodeCollection Content => Body.Children;

    sealed class SlideIn : Component
    {
        protected override void OnCreate()
        {
            var body = ((TabPage)Node).Body;
            Node.SetParent(TabPageHolder.Instance.Node);
            body.Offset = new Vector2(0, 40);
            Tween.Value(body, body.Offset.Y, 0, 0.2f, y => body.Offset = new Vector2(0, (float)y));
        }
    }
}
