/*
 * Defines fixed colours and derives others through Mix, Darker blending towards Ink and Lighter
 * towards white.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

/// <summary>The ground's own few colours, and the shades and highlights of those in the map file.</summary>
static class Tones
{
    public static readonly SKColor Ink = new(0x2B, 0x33, 0x50);
    /// <summary>
    /// Must stay below Ink, as static fields are initialised in the order they are written.
    /// </summary>
    public static readonly SKColor Shadow = Ink.WithAlpha(40);
    public static readonly SKColor Chalk = new(0xFF, 0xF8, 0xEA);
    public static readonly SKColor Tarmac = new(0x85, 0x8F, 0xB0);
    public static readonly SKColor Signal = new(0xFF, 0xC9, 0x33);
    public static readonly IReadOnlyList<SKColor> Petals = [SKColors.White, new(0xFF, 0xB3, 0xCE), new(0xFF, 0xE2, 0x7A)];

    public static SKColor Darker(this SKColor colour, float amount) => Mix(colour, Ink, amount);

    public static SKColor Lighter(this SKColor colour, float amount) => Mix(colour, SKColors.White, amount);

    /// <summary>
    /// Amounts run from 0, all the first colour, to 1, all the second. The cast drops fractions:
    /// 100 halfway to 255 is 177.5 and gives 177. The result is opaque, whatever the alpha of the
    /// inputs.
    /// </summary>
    static SKColor Mix(SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount));
}
