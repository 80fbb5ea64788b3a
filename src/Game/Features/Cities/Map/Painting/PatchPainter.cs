/*
 * Paints one patch from the bottom up. Its rounded outline becomes a closed path; a raised patch
 * first gets a shadow and a wall, then the surface is filled, and water gets its bank's shadow
 * before the rim is drawn. Each step covers part of the one before, so the order matters.
 */
namespace Game.Features.Cities.Map.Painting;

sealed class PatchPainter(Brush brush, SurfacePainter surfaces, CityMap map)
{
    const float RimWidth = 5;
    const float WallHeight = 8;

    public void Paint(Patch patch)
    {
        using var shape = Shapes.Line(Outline(patch).Select(map.ToPixels), closed: true);

        if (patch.Raised)
        {
            brush.DrawShifted(shape, 6, WallHeight + 6, brush.Fill(GroundPalette.Shadow));
            // The surface drawn next hides all but the strip that sticks out 8 pixels to the
            // south.
            brush.DrawShifted(shape, 0, WallHeight, brush.Fill((patch.Rim ?? patch.Surface.Colour).Darker(0.35f)));
        }

        surfaces.Fill(shape, patch.Surface);

        using var clip = brush.Clip(shape);
        if (patch.Surface.Kind == SurfaceKind.Water)
        {
            // The bank's shadow is what makes water lie lower than the land.
            brush.DrawShifted(shape, 2, 6, brush.Stroke(GroundPalette.Shadow, RimWidth * 2 + 2));
        }

        if (patch.Rim is { } rim)
        {
            // The stroke is centred on the outline and the clip cuts off its outer half, so 10
            // pixels leave a rim of 5.
            brush.Canvas.DrawPath(shape, brush.Stroke(rim, RimWidth * 2));
        }
    }

    static IEnumerable<Vector2> Outline(Patch patch)
    {
        // Opposite corners (0, 0) and (4, 2) become (0, 0), (4, 0), (4, 2), (0, 2).
        var corners = patch.Points is [var a, var b] ? [a, new(b.X, a.Y), b, new(a.X, b.Y)] : patch.Points;

        return corners.SelectMany((corner, index) =>
        {
            var before = corners[(index + corners.Count - 1) % corners.Count];
            var after = corners[(index + 1) % corners.Count];
            // Half the shorter side, so that the turns at the two ends of a side cannot overlap.
            var room = MathF.Min(Vector2.Distance(corner, before), Vector2.Distance(corner, after)) / 2;
            return Corners.Round(before, corner, after, MathF.Min(patch.Bend, room), Shapes.DegreesPerStep);
        });
    }
}
