/*
 * Holds the fixed colours of upgrade rows, tiles and trays; none is derived from Palette.
 */
namespace Game.Theme;

public static class UpgradePalette
{
    public static readonly Color LockedRow = new(0xFFF0F1F6);
    public static readonly Color LockedTile = new(0xFFCBD0DD);
    public static readonly Color Offer = new(0xFFDFF1FF);
    public static readonly Color Tray = new(0xFFF6EDD8);
}
