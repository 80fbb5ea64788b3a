namespace Game.Theme;

/// <summary>The ground's own few colours, and the shades and highlights of those in the map file.</summary>
static class GroundPalette
{
    public static readonly Color Shadow = Palette.Ink.WithAlpha(40);
    public static readonly Color Chalk = Palette.Cream;
    public static readonly Color Tarmac = new(0xFF858FB0);
    public static readonly Color Signal = Palette.Coin;
    public static readonly IReadOnlyList<Color> Petals = [Palette.White, new(0xFFFFB3CE), new(0xFFFFE27A)];

    public static Color Darker(this Color color, float amount) => color.Mixed(Palette.Ink, amount);

    public static Color Lighter(this Color color, float amount) => color.Mixed(Palette.White, amount);
}
