using SkiaSharp;

namespace Game.Features.Cities.Map;

/// <summary>
/// The city as the map file describes it. Positions are world units: y runs north from the southern edge, and
/// x is 0 in the middle. The last area's ground continues as scenery up to <paramref name="Height"/>.
/// </summary>
public sealed record CityMap(
    float Width,
    float Height,
    IReadOnlyList<MapArea> Areas,
    IReadOnlyList<RestaurantLot> Restaurants,
    IReadOnlyList<BuildingLot> Buildings,
    Vector2 DronePad,
    IReadOnlyList<Road> Roads,
    IReadOnlyList<Patch> Patches,
    IReadOnlyList<Prop> Props)
{
    public const float PixelsPerUnit = 50;

    /// <summary>Built on first use and shared, as that takes milliseconds.</summary>
    public RoadGraph Graph => field ??= RoadGraph.Build(this);

    public SKSizeI PixelSize => new((int)MathF.Round(Width * PixelsPerUnit), (int)MathF.Round(Height * PixelsPerUnit));

    /// <summary>Canvas pixels from the map's north-west corner.</summary>
    public SKPoint ToPixels(Vector2 position) =>
        new((position.X + Width / 2) * PixelsPerUnit, (Height - position.Y) * PixelsPerUnit);
}
