namespace Game.Features.GameSettings.Domain;

public static class Volume
{
    public const int Full = 100;

    /// <summary>By the natural logarithm, which falls faster than the usual one: 0 counts as 1 and is already inaudible.</summary>
    public static float ToDecibels(int volume) => 20 * MathF.Log(Math.Max(volume, 1) / (float)Full);
}
