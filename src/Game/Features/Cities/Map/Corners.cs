/*
 * Rounds a corner by sampling a rational quadratic Bézier curve between two points equally far
 * from it.
 */
namespace Game.Features.Cities.Map;

static class Corners
{
    /// <summary>Points on the circular arc that leaves the line <paramref name="reach"/> before a corner.</summary>
    public static IEnumerable<Vector2> Round(Vector2 before, Vector2 corner, Vector2 after, float reach, float stepDegrees)
    {
        var inward = Vector2.Normalize(corner - before);
        var outward = Vector2.Normalize(after - corner);
        // Rounding can push the dot product past 1, for which Acos gives NaN.
        var turn = MathF.Acos(Math.Clamp(Vector2.Dot(inward, outward), -1, 1));
        // A 90° turn at 5° a step gives 18 steps, so 19 points; a turn under half a step stays a
        // sharp corner.
        var steps = (int)MathF.Round(float.RadiansToDegrees(turn) / stepDegrees);
        if (steps == 0 || reach <= 0)
        {
            yield return corner;
            yield break;
        }

        var start = corner - inward * reach;
        var end = corner + outward * reach;
        // This weight makes the curve an exact circular arc.
        var weight = MathF.Cos(turn / 2);
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            var (a, b, c) = ((1 - t) * (1 - t), 2 * t * (1 - t) * weight, t * t);
            yield return (a * start + b * corner + c * end) / (a + b + c);
        }
    }
}
