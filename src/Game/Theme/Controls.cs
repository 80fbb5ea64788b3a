/*
 * Builds the themed switch and slider, which share one kind of knob. The switch is a pair of
 * complete faces, one for each state, with word and knob swapping sides.
 */
namespace Game.Theme;

public static class Controls
{
    const float KnobSize = 32;

    public static Toggle Switch(string name) =>
        new Toggle(SwitchFace("ON", Palette.Buy, Anchor.Right, Anchor.Left), SwitchFace("OFF", Palette.Unavailable, Anchor.Left, Anchor.Right))
            .Named(name).Set(toggle => toggle.Travel = 2).WithFeedback();

    /// <summary>As wide as its room, and taller than its track so that it is easy to catch.</summary>
    public static Slider Slider(string name, float maximum) => new(
        new Panel { Color = Palette.Mist, Radius = 8, Height = 16, Anchor = Anchor.FillWidth },
        new FillImage(Faces.BlueFill) { Height = 16, Anchor = Anchor.FillWidth },
        Knob().Set(knob => (knob.BorderColor, knob.BorderWidth) = (Palette.Free, 5)))
    { Name = name, MaxValue = maximum, Height = 40, Anchor = Anchor.FillWidth };

    /// <summary>
    /// Knob and label take opposite anchors so that they don't overlap. The knob of 32 and the
    /// padding of 4 on both sides add up to the height of 40.
    /// </summary>
    static Panel SwitchFace(string word, Color color, Anchor knob, Anchor label) =>
        new Panel { Color = color, Radius = 20, Width = 86, Height = 40, LipColor = Palette.Shade(color), LipHeight = 3, Padding = 4 }
            .Containing(Text.OnButtonSmall(word).At(label, Edges.Symmetric(8, 0)), Knob().At(knob));

    /// <summary>
    /// A new knob for each call, so the slider can give its own a border without changing the
    /// switches.
    /// </summary>
    static Panel Knob() => Surfaces.Disc(KnobSize, Palette.White).Set(knob => (knob.LipColor, knob.LipHeight) = (Palette.Shadow, 2));
}
