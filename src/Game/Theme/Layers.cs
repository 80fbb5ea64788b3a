namespace Game.Theme;

/// <summary>What a press can begin on. The map scrolls only under presses that begin on its own layer.</summary>
public static class Layers
{
    public const int Map = 0;
    public const int Hud = 1;
    public const int Popups = 2;

    public const int BlockingMask = (1 << Hud) | (1 << Popups);
}
