/*
 * Builds a single Scenery node out of the ground, which a GroundPainter paints at the full pixel
 * size of the map, and one standing picture for each of the map's props.
 */
using Game.Features.Cities.Map;

namespace Game.Features.Cities.Templates;

/// <summary>All of the map that never changes.</summary>
static class SceneryTemplate
{
    public static Node Build(CityMap map) => Node.Point("Scenery").Containing(Ground(map)).Containing(map.Props.Select(Prop));

    static Node Ground(CityMap map) => new Painting(new GroundPainter(map).Paint)
    {
        Name = "Ground",
        Width = map.PixelSize.Width,
        Height = map.PixelSize.Height,
        Anchor = Anchor.Bottom,
        Depth = Depths.Ground,
        Reach = map.Height,
    };

    static Node Prop(Prop prop) => Art.Picture(prop.Sprite).Standing().Set(picture => picture.LocalPosition = new Vector3(prop.Foot, 0));
}
