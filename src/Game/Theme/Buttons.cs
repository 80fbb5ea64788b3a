namespace Game.Theme;

public static class Buttons
{
    const float Height = 58;

    /// <summary>A button with a lip and a gloss, and its content in a row.</summary>
    public static Button Chunky(string name, Sprite face, params IEnumerable<Node> content) => Area(name).Containing(content).Set(button =>
    {
        (button.Sprite, button.Height, button.MinWidth, button.Travel) = (face, Height, 120, 3);
        (button.Layout, button.Padding) = (Layout.Row(6), new Edges(10, 0, 10, Faces.Lip));
    });

    /// <summary>Named after its text.</summary>
    public static Button Labelled(string text, Sprite face) => Chunky(text, face, Text.OnButton(text));

    /// <summary>The size of the one button at the foot of a dialog.</summary>
    public static T AsMain<T>(this T button) where T : Node => button.Sized(240, 62);

    /// <summary>A currency's icon and a price, which shrinks if the button has a width and the price is long.</summary>
    public static Button Priced(string name, string icon, Label price) => Chunky(name, Faces.Buy, Art.Icon(icon, 26), price.Growing());

    /// <summary>A white glyph on a disc.</summary>
    public static Button Round(string name, string icon, Color color, float size = 40) =>
        Bare(name, Surfaces.Disc(size, color).Containing(Art.Icon(icon, MathF.Round(size * 0.62f))));

    /// <summary>Makes anything pressable, and sink when it is pressed.</summary>
    public static Button Bare(string name, params IEnumerable<Node> content) => Area(name).Containing(content).Set(button => button.Travel = 2);

    /// <summary>An invisible button.</summary>
    public static Button Area(string name) => new Button(name).WithFeedback();

    /// <summary>Dims all that lies behind a popup, and takes the presses that miss it.</summary>
    public static Button Backdrop() => new Button("Backdrop") { Anchor = Anchor.Fill, ShowsHand = false }
        .Containing(new Panel { Color = Palette.Dimming, Anchor = Anchor.Fill });
}
