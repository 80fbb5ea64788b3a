/*
 * Holds the colours that the whole theme draws from: neutrals first, then the colours that carry a
 * meaning, such as buying or refusing. Faces, text styles and the other palettes build on these,
 * so a change here shows in all of them. Shade and Highlight derive the darker and lighter tones,
 * which spares each colour a hand-picked pair.
 */
namespace Game.Theme;

public static class Palette
{
    public static readonly Color White = new(0xFFFFFFFF);
    public static readonly Color Ink = new(0xFF2B3350);
    public static readonly Color Slate = new(0xFF6B7391);
    public static readonly Color Mist = new(0xFFE4E7F0);
    public static readonly Color Cream = new(0xFFFFF8EA);
    public static readonly Color Sand = new(0xFFE6D9BC);
    public static readonly Color Butter = new(0xFFFFE3A6);
    public static readonly Color Grass = new(0xFF9BD770);
    public static readonly Color Cloud = new(0xFFC9E0F7);

    public static readonly Color Buy = new(0xFF45BF55);
    public static readonly Color Free = new(0xFF35A2F2);
    public static readonly Color Coin = new(0xFFFFC933);
    public static readonly Color Gem = new(0xFFB36BFF);
    public static readonly Color Boost = new(0xFFFF9433);
    public static readonly Color Refuse = new(0xFFEF5350);
    public static readonly Color Unavailable = new(0xFFB4BACB);

    /// <summary>Green and red that are dark enough for text.</summary>
    public static readonly Color Gain = new(0xFF249437);

    public static readonly Color Alarm = new(0xFFC62828);

    /// <summary>
    /// Static fields are set in the order they are written, so this and Shadow must stay below Ink;
    /// above it they would fade an unset colour.
    /// </summary>
    public static readonly Color Dimming = Ink.Faded(0.62f);
    public static readonly Color Shadow = Ink.Faded(0.2f);

    /// <summary>
    /// Mixes towards Ink rather than black, which keeps edges in the theme's blue-grey tone.
    /// </summary>
    public static Color Shade(Color color) => color.Mixed(Ink, 0.3f);

    public static Color Highlight(Color color) => color.Mixed(White, 0.22f);
}
