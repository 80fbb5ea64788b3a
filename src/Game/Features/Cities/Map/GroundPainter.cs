using Game.Features.Cities.Map.Painting;
using SkiaSharp;

namespace Game.Features.Cities.Map;

/// <summary>Paints all that lies flat, in canvas pixels from the map's north-west corner.</summary>
public static class GroundPainter
{
    public static void Paint(SKCanvas canvas, CityMap map)
    {
        using var brush = new Brush(canvas);
        var graph = map.Graph;
        var surfaces = new SurfacePainter(brush);
        var patches = new PatchPainter(brush, surfaces, map);
        var roads = new RoadPainter(brush, surfaces, map, graph);
        var markings = new MarkingPainter(brush, map, graph);
        var lots = new LotPainter(brush, map);

        foreach (var area in map.Areas)
        {
            using var clip = brush.Clip(BandOf(map, area));
            surfaces.Fill(BandOf(map, area), area.Look.Ground);
        }

        foreach (var patch in map.Patches)
        {
            patches.Paint(patch);
        }

        // Every road is painted in every band, so one that crosses a border changes its look there.
        foreach (var area in map.Areas)
        {
            using var clip = brush.Clip(BandOf(map, area));
            roads.Paint(area.Look);
            markings.Paint(area.Look);
        }

        lots.Paint();
    }

    static SKRect BandOf(CityMap map, MapArea area)
    {
        var top = area == map.Areas[^1] ? map.Height : area.Top;
        return new SKRect(0, map.ToPixels(new(0, top)).Y, map.PixelSize.Width, map.ToPixels(new(0, area.Bottom)).Y);
    }
}
