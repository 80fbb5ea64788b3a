/*
 * Walks each street's centre line with a path measure, laying dashes along it and then striped
 * crossings before and after its junctions. The junctions are taken from the graph once and
 * converted to pixels, to be compared with the streets' points. A look without a mark colour gets
 * neither dashes nor crossings.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

/// <summary>Dashes down the middle of each street, giving way to a crossing on the arms of a junction.</summary>
sealed class MarkingPainter(Brush brush, CityMap map, RoadGraph graph, List<SKPoint[]> streets)
{
    const float DashLength = 12;
    const float DashSpacing = 26;
    const float CrossingDistance = 41;
    const float CrossingLength = 14;
    const float StripeSpacing = 8;

    /// <summary>
    /// Only links to road nodes count, and it takes more than two, so a bend or a side path does
    /// not make a junction.
    /// </summary>
    readonly List<SKPoint> _junctions =
    [
        .. graph.Nodes
            .Where(node => node.Neighbours.Count(index => graph.Nodes[index].Kind == RoadNodeKind.Road) > 2)
            .Select(node => map.ToPixels(node.Position)),
    ];

    public void Paint(AreaLook look)
    {
        if (look.Marks is not { } colour)
        {
            return;
        }

        foreach (var street in streets)
        {
            using var line = Shapes.Line(street);
            using var measure = new SKPathMeasure(line);
            PaintDashes(measure, colour);
            PaintCrossings(street, measure);
        }
    }

    void PaintDashes(SKPathMeasure street, SKColor colour)
    {
        // Dashes start at 6, 32, 58 and so on; one that would reach the street's end is left out.
        for (var along = DashLength / 2; along + DashLength < street.Length; along += DashSpacing)
        {
            if (IsClearOfJunctions(street.GetPosition(along + DashLength / 2)))
            {
                brush.Canvas.DrawLine(street.GetPosition(along), street.GetPosition(along + DashLength), brush.Stroke(colour, 2.2f));
            }
        }
    }

    void PaintCrossings(SKPoint[] points, SKPathMeasure street)
    {
        var along = 0f;
        foreach (var (index, point) in points.Index())
        {
            // The first point is measured against itself and adds 0; from there on this is the
            // street's length up to the point.
            along += SKPoint.Distance(points[Math.Max(index - 1, 0)], point);
            // Floats are matched exactly, so a junction that differed by a rounding error would
            // get no crossings.
            if (_junctions.Contains(point))
            {
                PaintCrossing(street, along - CrossingDistance);
                PaintCrossing(street, along + CrossingDistance);
            }
        }
    }

    void PaintCrossing(SKPathMeasure street, float along)
    {
        street.GetPositionAndTangent(along, out var centre, out var heading);
        // The limit is 102.5 pixels. Between junctions 120 apart on a straight street, a crossing
        // would lie 41 from one and 79 from the other, so it is dropped.
        var crowded = _junctions.Count(junction => SKPoint.Distance(junction, centre) < CrossingDistance * 2.5f) > 1;
        if (along < 0 || along > street.Length || crowded)
        {
            return;
        }

        var half = new SKPoint(heading.X * CrossingLength / 2, heading.Y * CrossingLength / 2);
        for (var stripe = -2; stripe <= 2; stripe++)
        {
            // (-Y, X) is the heading turned by a right angle: the stripes run along the street and
            // sit side by side across it, at -16, -8, 0, 8 and 16.
            var middle = centre + new SKPoint(-heading.Y * stripe * StripeSpacing, heading.X * stripe * StripeSpacing);
            brush.Canvas.DrawLine(middle - half, middle + half, brush.Stroke(GroundPalette.Chalk, 4.4f, SKStrokeCap.Butt));
        }
    }

    /// <summary>
    /// On a straight street a crossing ends 41 + 7 = 48 pixels from its junction, and a dash whose
    /// middle is over 57 away starts beyond 51.
    /// </summary>
    bool IsClearOfJunctions(SKPoint point) =>
        _junctions.All(junction => SKPoint.Distance(junction, point) > CrossingDistance + CrossingLength + 2);
}
