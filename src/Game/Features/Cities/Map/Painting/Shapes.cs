/*
 * Turns points and boxes into Skia paths, and roads into pixel lines, for the ground painters.
 * Streets gives the centre lines, from which Ribbons makes areas of a chosen width. Each path
 * returned is new and is the caller's to dispose.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

static class Shapes
{
    /// <summary>Fine enough for a bend to look round.</summary>
    public const float DegreesPerStep = 5;

    public static SKPath Line(IEnumerable<SKPoint> points, bool closed = false)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), closed);
        return builder.Detach();
    }

    /// <summary>The ground that lines of the given width cover.</summary>
    public static SKPath Ribbons(IEnumerable<SKPoint[]> lines, float width)
    {
        using var builder = new SKPathBuilder();
        foreach (var line in lines)
        {
            builder.AddPoly(line, false);
        }

        using var centres = builder.Detach();
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Turns the stroke into an outline that can be filled or clipped to; the round caps reach
        // half the width past each end.
        return pen.GetFillPath(centres);
    }

    public static SKPath Boxes(IEnumerable<SKRect> boxes, float radius)
    {
        using var builder = new SKPathBuilder();
        foreach (var box in boxes)
        {
            builder.AddRoundRect(box, radius, radius);
        }

        return builder.Detach();
    }

    /// <summary>The centre line, in pixels, of each road that has a surface.</summary>
    public static List<SKPoint[]> Streets(CityMap map)
    {
        // Takes in the bare roads too: a point that a street shares with one is a joint and must
        // stay where it is, not be rounded off.
        var lines = new CentreLines(map.Roads);
        return [.. map.Roads.Where(road => !road.Bare).Select(road => lines.Trace(road, DegreesPerStep).Select(map.ToPixels).ToArray())];
    }
}
