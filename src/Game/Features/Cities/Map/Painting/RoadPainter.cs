/*
 * Builds the shapes of paths, forecourts, pavements, kerbs and roads for one look, then paints
 * them from the bottom up: paved edges, paving, kerbs, a dark road base and the road surface. It
 * draws all the streets it was given on each call, so the caller's clip decides where a look
 * applies.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

/// <summary>Roads with their pavements, and the paths and forecourts that lead off them.</summary>
sealed class RoadPainter(Brush brush, SurfacePainter surfaces, CityMap map, RoadGraph graph, List<SKPoint[]> streets)
{
    const float PathWidth = 24;
    const float KerbWidth = 2;

    public void Paint(AreaLook look)
    {
        var roadWidth = look.RoadWidth * CityMap.PixelsPerUnit;
        using var paths = Shapes.Ribbons(Paths(), PathWidth);
        using var forecourts = Shapes.Boxes(map.Restaurants.Select(Forecourt), radius: 12);
        using var pavements = Shapes.Ribbons(streets, roadWidth + 2 * look.PavementWidth * CityMap.PixelsPerUnit);
        // A ribbon's width spans both sides, so a kerb of 2 pixels adds 4.
        using var kerbs = Shapes.Ribbons(streets, roadWidth + 2 * KerbWidth);
        using var roads = Shapes.Ribbons(streets, roadWidth);
        SKPath[] paved = [paths, forecourts, pavements];

        // All the edges come before any paving; in a single loop, a later shape's edge would
        // darken paving already laid where the two overlap.
        foreach (var shape in paved)
        {
            brush.DrawShifted(shape, 1, 2.5f, brush.Fill(look.Pavement.Colour.Darker(0.2f)));
        }

        foreach (var shape in paved)
        {
            surfaces.Fill(shape, look.Pavement);
        }

        brush.Canvas.DrawPath(kerbs, brush.Fill(look.Pavement.Colour.Lighter(0.5f)));
        brush.Canvas.DrawPath(roads, brush.Fill(look.Road.Colour.Darker(0.25f)));

        // Shifting the surface uncovers a dark strip: the kerb's shadow.
        using var clip = brush.Clip(roads);
        // The copy moves right and down while the clip stays, so the dark base shows along
        // northern and western edges.
        using var lit = new SKPath(roads);
        lit.Transform(SKMatrix.CreateTranslation(1.5f, 2.5f));
        surfaces.Fill(lit, look.Road);
    }

    /// <summary>
    /// Starts from the end that is not a road, so a link listed at both its ends is drawn once.
    /// </summary>
    IEnumerable<SKPoint[]> Paths() =>
        from node in graph.Nodes
        where node.Kind != RoadNodeKind.Road
        from neighbour in node.Neighbours.Select(index => graph.Nodes[index])
        where neighbour.Kind == RoadNodeKind.Road
        select new[] { map.ToPixels(node.Position), map.ToPixels(neighbour.Position) };

    SKRect Forecourt(RestaurantLot lot)
    {
        var foot = map.ToPixels(lot.Foot);
        return new SKRect(foot.X - 77, foot.Y - 22, foot.X + 77, map.ToPixels(lot.Entrance).Y + 8);
    }
}
