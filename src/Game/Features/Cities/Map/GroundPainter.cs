using Game.Features.Cities.Map.Painting;
using SkiaSharp;

namespace Game.Features.Cities.Map;

/// <summary>Paints all that lies flat, in canvas pixels from the map's north-west corner.</summary>
public sealed class GroundPainter(CityMap map)
{
    /// <summary>How far a street's pavements and markings may lie from its centre line.</summary>
    const float StreetReach = 80;

    readonly RoadGraph _graph = map.Graph;
    readonly List<SKPoint[]> _streets = Shapes.Streets(map);

    /// <summary>Leaves out most of what lies beyond the canvas's clip.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        var near = SKRect.Inflate(canvas.LocalClipBounds, 0, StreetReach);
        var streets = _streets.FindAll(street => street.Min(point => point.Y) < near.Bottom && street.Max(point => point.Y) > near.Top);
        var areas = map.Areas.Where(area => !canvas.QuickReject(BandOf(area))).ToList();
        var surfaces = new SurfacePainter(brush);
        var patches = new PatchPainter(brush, surfaces, map);
        var roads = new RoadPainter(brush, surfaces, map, _graph, streets);
        var markings = new MarkingPainter(brush, map, _graph, streets);
        var lots = new LotPainter(brush, map);

        foreach (var area in areas)
        {
            using var clip = brush.Clip(BandOf(area));
            surfaces.Fill(BandOf(area), area.Look.Ground);
        }

        foreach (var patch in map.Patches)
        {
            patches.Paint(patch);
        }

        // Every road is painted in every band, so one that crosses a border changes its look there.
        foreach (var area in areas)
        {
            using var clip = brush.Clip(BandOf(area));
            roads.Paint(area.Look);
            markings.Paint(area.Look);
        }

        lots.Paint();
    }

    SKRect BandOf(MapArea area)
    {
        var top = area == map.Areas[^1] ? map.Height : area.Top;
        return new SKRect(0, map.ToPixels(new(0, top)).Y, map.PixelSize.Width, map.ToPixels(new(0, area.Bottom)).Y);
    }
}
