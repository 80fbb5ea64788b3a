namespace Game.Theme;

public static class Surfaces
{
    /// <summary>A white card on a dialog's cream, as wide as its room.</summary>
    public static Panel Card() => new() { Radius = 16, LipColor = Palette.Sand, LipHeight = 3, Padding = 10, Anchor = Anchor.FillWidth };

    /// <summary>The dark capsule of the heads-up display.</summary>
    public static Panel Pill() => new() { Color = Palette.Ink, Radius = float.PositiveInfinity };

    public static Panel Disc(float size, Color color) => new() { Color = color, Radius = size / 2, Width = size, Height = size };

    /// <summary>The rounded square behind a picture.</summary>
    public static Panel Tile(float size) => new() { Color = Palette.Butter, Radius = size / 5, Width = size, Height = size };

    /// <summary>The red dot that says that something waits behind a button.</summary>
    public static Panel Dot() => Disc(18, Palette.Refuse).Set(dot => (dot.BorderColor, dot.BorderWidth) = (Palette.White, 2));
}
