/*
 * Lays the shipped art out as captioned grids, one run of pages for each art folder, and
 * photographs each page. Capture picks the size of the pictures; Pages works out how many cells
 * fit the canvas and splits the names accordingly.
 */
using Game.Theme;

namespace Workbench.Screens;

/// <summary>Contact sheets of all the art, as the game draws it.</summary>
sealed class ArtScreens : IScreenSet
{
    const float Margin = 6;
    const float CaptionHeight = 36;
    const float NarrowestCell = 104;

    public void Capture(Album album)
    {
        var art = Path.Combine(ContentFolder.ShippedPath, "art");
        foreach (var folder in Directory.GetDirectories(art).Select(path => Path.GetFileName(path)).Order())
            Pages(album, folder, folder is "buildings" or "restaurants" or "map" or "title" or "vault" ? 124 : 64);
        // The dishes come a second time at 24, with a suffix so that these pages do not overwrite
        // the larger ones.
        Pages(album, "dishes", 24, suffix: "-small");
    }

    static void Pages(Album album, string folder, float size, string suffix = "")
    {
        var cell = new Vector2(Math.Max(NarrowestCell, size + Margin), size + CaptionHeight + Margin);
        // Cut down to whole cells, as a page cannot hold part of one. A size of 64 gives cells of
        // 104 by 106, the width coming from NarrowestCell.
        var fit = Vector2.Truncate((Viewport.CanvasSize - new Vector2(2 * Margin)) / cell);
        var names = new ContentFolder(ContentFolder.ShippedPath).Names($"art/{folder}");
        foreach (var (index, page) in names.Chunk((int)(fit.X * fit.Y)).Index())
        {
            using var sheet = Driver.Blank(scene =>
            {
                scene.Camera.Background = Palette.Unavailable;
                scene.Screen.Containing(new Grid { CellSize = cell }.At(Anchor.FillTop, Margin)
                    .Containing(page.Select(name => new Column(0).Containing(Art.Picture($"{folder}/{name}", size), Caption(name)))));
            });
            album.Take(sheet, $"art-{folder}{suffix}-{index + 1}", settle: 0.1);
        }
    }

    static Label Caption(string name) => Text.Note(name.Replace('-', ' ')).Colored(Palette.Ink);
}
