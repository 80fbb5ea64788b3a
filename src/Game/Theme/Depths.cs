namespace Game.Theme;

/// <summary>The stacking of the map, back to front.</summary>
public static class Depths
{
    public const int Ground = 0;
    public const int Standing = 1;
    public const int Flying = 2;
    public const int Bubbles = 3;
    public const int Speech = 4;
    public const int Clouds = 5;
}
