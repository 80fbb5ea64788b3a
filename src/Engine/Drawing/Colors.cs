/*
 * Derives colours from others: one method scales alpha by a clamped opacity, the other mixes
 * channels.
 */
namespace Engine.Drawing;

public static class Colors
{
    public static Color Faded(this Color color, float opacity) => color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>
    /// The first colour's alpha is kept; mixing 100 with 200 at share 0.25 gives 125.
    /// </summary>
    public static Color Mixed(this Color color, Color other, float share) => new(
        Blend(color.Red, other.Red, share),
        Blend(color.Green, other.Green, share),
        Blend(color.Blue, other.Blue, share),
        color.Alpha);

    static byte Blend(byte from, byte to, float share) => (byte)MathF.Round(float.Lerp(from, to, share));
}
