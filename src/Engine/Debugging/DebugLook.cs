/*
 * Supplies the colours and ready-made nodes that the debug screens are built from. Screen sets a
 * header with a Close button above a scrolling list, and its callers fill that list with rows made
 * by the other methods. Each call makes new nodes, and closing destroys the screen, so it has to
 * be built again to be reopened.
 */
namespace Engine.Debugging;

/// <summary>The plain pieces of the debug screens, which owe nothing to a game's theme.</summary>
static class DebugLook
{
    public static readonly Color Bright = new(0xFFF2F4F8);
    public static readonly Color Accent = new(0xFF6CC4FF);
    public static readonly Color Wrong = new(0xFFFF7A70);
    public static readonly Color Control = new(0xFF39415A);
    public static readonly Color Well = new(0xFF0F121B);

    static readonly Color Sheet = new(0xFF1C2130);

    public static Label Text(string text) => new(new TextStyle(15, FontWeight.SemiBold, Bright), text);

    public static Label Heading(string text) =>
        new(new TextStyle(16, FontWeight.ExtraBold, Accent), text) { Anchor = Anchor.Left, Margin = new(Top: 6) };

    /// <summary>
    /// The panel is added before the content because it is the background.
    /// </summary>
    public static Button Button(string name, params IEnumerable<Node> content) =>
        new Button(name) { Height = 36, Travel = 1 }.Containing(new Panel { Color = Control, Radius = 6 }.Pinned(Anchor.Fill)).Containing(content);

    /// <summary>
    /// The caption grows into the spare width, which pushes the value to the far end of the row.
    /// </summary>
    public static Row Line(string caption, Node value) =>
        new Row(12) { Name = caption, Anchor = Anchor.FillWidth }.Containing(Text(caption).Growing().Set(it => it.Justify = Align.Start), value);

    /// <summary>Takes every press, but leaves the top of the game in sight, where the effect of an option shows.</summary>
    public static Node Screen(string title, IEnumerable<Node> rows)
    {
        var close = Button("Close", Text("Close")).Sized(80, 36);
        var header = new Row(12).At(Anchor.FillWidth)
            .Containing(new Label(new TextStyle(20, FontWeight.ExtraBold, Bright), title) { Justify = Align.Start, Grow = 1 }, close);
        // Grows into the height that the header leaves, so a long list scrolls inside the sheet.
        var list = new ScrollView(new Column(8, Align.Start).Containing(rows)).At(Anchor.FillWidth).Growing();
        var sheet = new Panel { Color = Sheet, Radius = 10, Padding = 16, Layout = Layout.Column(8) }
            .At(Anchor.Fill, new Edges(16, 96, 16, 96)).Containing(header, list);

        // The outer node fills the whole area, so presses beside the sheet are taken as well.
        var screen = new Node(title) { Anchor = Anchor.Fill, TakesPresses = true }.Containing(sheet);
        // Wired up last, since the button destroys the very screen that contains it.
        close.OnClick(screen.Destroy);
        return screen;
    }
}
