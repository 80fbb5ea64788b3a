using System.Runtime.CompilerServices;

namespace Engine.Drawing;

/// <summary>One raster on its way onto a surface, with its top left at the given pixel.</summary>
readonly unsafe struct Blit(Raster raster, uint* corner, int stride, byte alpha, int stretch)
{
    const uint EvenBytes = 0x00FF00FF;

    /// <summary>Draws a part, in pixels from the corner, which must lie within both the raster and the surface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(int left, int top, int right, int bottom)
    {
        for (var line = top; line < bottom && left < right; line++)
        {
            var row = line - Math.Min(Math.Max(0, line - raster.Height / 2), stretch);
            var from = raster.Row(row);
            var to = corner + line * stride;
            var (solid, start) = (raster.SolidRun(row), left);
            if (solid.End > left && solid.Start < right && alpha == 255)
            {
                var (copyStart, copyEnd) = (Math.Max(left, solid.Start), Math.Min(right, solid.End));
                Blend(from + left, to + left, copyStart - left, 256);
                new Span<uint>(from + copyStart, copyEnd - copyStart).CopyTo(new Span<uint>(to + copyStart, copyEnd - copyStart));
                start = copyEnd;
            }

            Blend(from + start, to + start, right - start, alpha + 1u);
        }
    }

    // Colours are premultiplied: the result is the source, plus as much of the target as the source's alpha leaves.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Blend(uint* from, uint* to, int count, uint strength)
    {
        var i = 0;
        for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            var source = Vector.Load(from + i);
            if (strength < 256)
                source = Scaled(source, new Vector<uint>(strength));
            (source + Scaled(Vector.Load(to + i), new Vector<uint>(256) - (source >>> 24))).Store(to + i);
        }

        for (; i < count; i++)
        {
            var source = Scaled(from[i], strength);
            to[i] = source + Scaled(to[i], 256 - (source >> 24));
        }
    }

    /// <summary>All four channels times so many 256ths, two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Scaled(uint pixel, uint share) => ((((pixel & EvenBytes) * share) >> 8) & EvenBytes) | ((((pixel >> 8) & EvenBytes) * share) & ~EvenBytes);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Scaled(Vector<uint> pixels, Vector<uint> shares)
    {
        var (pairs, factors, low) = (Vector.AsVectorUInt16(pixels), Vector.AsVectorUInt16(shares | (shares << 16)), new Vector<ushort>(0xFF));
        return Vector.AsVectorUInt32((((pairs & low) * factors) >>> 8) | Vector.AndNot((pairs >>> 8) * factors, low));
    }
}
