/*
 * The kinds of ground that a Surface can be made of.
 */
namespace Game.Features.Cities.Map;

public enum SurfaceKind
{
    Plain,
    Grass,
    Mown,
    Gravel,
    Cobbles,
    Bricks,
    Slabs,
    Planks,
    Water,
}
