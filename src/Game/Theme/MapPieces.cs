namespace Game.Theme;

public static class MapPieces
{
    /// <summary>The art of a standing thing leaves this many pixels below its foot, for its shadow.</summary>
    const float ShadowRoom = 6;

    /// <summary>Stands the node on its position, in front of whatever stands higher on the map.</summary>
    public static T Standing<T>(this T node) where T : Node =>
        node.Set(it => (it.Anchor, it.Offset, it.Depth) = (Anchor.Bottom, new Vector2(0, ShadowRoom), Depths.Standing));
}
