/*
 * Makes the labels of the game in a fixed set of sizes, weights and colours. The named styles are
 * grouped by the surface they suit, and nearly all go through one of three helpers: Plain for
 * single figures and headings, Wrapping for longer text, Outlined for white words on colour. Left
 * and Colored then adjust a finished label and return it, so they can follow in a chain.
 */
namespace Game.Theme;

public static class Text
{
    // Dark, for light surfaces.
    public static Label Heading(string text = "") => Plain(19, FontWeight.ExtraBold, Palette.Ink, text);

    /// <summary>
    /// Sized between Heading and BigFigure, in the same weight and colour.
    /// </summary>
    public static Label Figure(string text = "") => Plain(22, FontWeight.ExtraBold, Palette.Ink, text);

    public static Label BigFigure(string text = "") => Plain(36, FontWeight.ExtraBold, Palette.Ink, text);

    public static Label Strong(string text = "") => Plain(15, FontWeight.ExtraBold, Palette.Ink, text);

    public static Label Detail(string text = "") => Plain(15, FontWeight.Bold, Palette.Ink, text);

    /// <summary>
    /// Slate instead of Ink sets it behind the Detail or Strong text beside it.
    /// </summary>
    public static Label Caption(string text = "") => Plain(14, FontWeight.Bold, Palette.Slate, text);

    public static Label Tiny(string text = "") => Plain(12, FontWeight.ExtraBold, Palette.Ink, text);

    public static Label Body(string text = "") => Wrapping(18, Palette.Ink, text);

    public static Label Note(string text = "") => Wrapping(14, Palette.Slate, text);

    // White, for dark surfaces.
    public static Label Light(string text = "") => Plain(20, FontWeight.ExtraBold, Palette.White, text);

    public static Label LightSmall(string text = "") => Plain(14, FontWeight.ExtraBold, Palette.White, text);

    public static Label LightBody(string text = "") => Wrapping(17, Palette.White, text);

    // White and outlined, for coloured surfaces and the map.
    public static Label Title(string text = "") => Outlined(28, 2.5f, 0.45f, text);

    /// <summary>
    /// The outline narrows with the size, from 2 here to 1.3 at size 12, so that small letters do
    /// not clog.
    /// </summary>
    public static Label OnButton(string text = "") => Outlined(20, 2, 0.4f, text);

    public static Label OnButtonSmall(string text = "") => Outlined(14, 1.5f, 0.4f, text);

    public static Label OnButtonTiny(string text = "") => Outlined(12, 1.3f, 0.4f, text);
    /// <summary>
    /// Its outline has full opacity, unlike the button styles at 0.4, because the map behind it
    /// varies in colour.
    /// </summary>
    public static Label OnMap(string text = "") => Outlined(18, 2.2f, 1, text);

    /// <summary>Words that stand out within a <see cref="Note"/>.</summary>
    public static string Stressed(string words) => $"<color=#43536C>{words}</color>";

    /// <summary>Dark with a light rim: crisp in a bubble, and still legible once it has left it.</summary>
    public static Label InBubble(string text = "") =>
        new(new TextStyle(17, FontWeight.ExtraBold, Palette.Ink) { OutlineColor = Palette.Butter, OutlineWidth = 2 }, text);

    /// <summary>Starts at the left of the room that it is given.</summary>
    public static Label Left(this Label label) => label.Set(it => (it.Justify, it.Anchor) = (Align.Start, Anchor.Left));

    /// <summary>
    /// Replaces the colour that a style has set, but leaves a label's outline as it was. It takes
    /// any Graphic, so images can use it too, and keeps the caller's type.
    /// </summary>
    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    static Label Plain(float size, FontWeight weight, Color color, string text) => new(new TextStyle(size, weight, color), text);

    /// <summary>
    /// Uses a lighter weight than the single-line styles, which suits several lines of reading.
    /// </summary>
    static Label Wrapping(float size, Color color, string text) => new(new TextStyle(size, FontWeight.SemiBold, color), text) { Wraps = true };

    /// <summary>
    /// The opacity applies to the Ink outline only; the letters themselves stay fully white.
    /// </summary>
    static Label Outlined(float size, float width, float opacity, string text) =>
        new(new TextStyle(size, FontWeight.ExtraBold, Palette.White) { OutlineColor = Palette.Ink.Faded(opacity), OutlineWidth = width }, text);
}
