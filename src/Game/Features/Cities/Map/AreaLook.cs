using SkiaSharp;

namespace Game.Features.Cities.Map;

/// <param name="PavementWidth">On each side of the road.</param>
/// <param name="Marks">The colour of lane marks and crossings; without one the roads are unmarked.</param>
public sealed record AreaLook(
    Surface Ground,
    Surface Road,
    Surface Pavement,
    float RoadWidth,
    float PavementWidth,
    SKColor? Marks = null);
