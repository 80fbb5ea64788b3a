/*
 * Checks sizes and positions after layout, and how the canvas maps to a window. The layout tests
 * build a small tree in a blank scene and call LayOutNow, so that changes take effect without a
 * frame. The window test draws to a bitmap instead and reads its pixels.
 */
using SkiaSharp;

namespace Engine.Tests;

public class LayoutTests
{
    static readonly TextStyle Style = new(20, FontWeight.Bold, SKColors.Black);

    [Fact]
    public void A_row_gives_the_spare_room_to_what_grows_and_follows_changes()
    {
        var (first, growing, last) = (new Node().Sized(50, 10), new Node().Growing(), new Node().Sized(30, 40));
        using var game = Driver.Blank(scene => scene.Screen.Containing(new Row(10) { Width = 300, Padding = 5 }.Containing(first, growing, last)));

        Node.LayOutNow();
        // Inside the padding are 290 units; less 50, 30 and two gaps of 10, 190 are left to grow.
        // It starts at 5 + 50 + 10 = 65, and the last at 65 + 190 + 10 = 265. The first is centred
        // on the tallest, at 5 + (40 - 10) / 2 = 20.
        Assert.Equal((65, 190, 265, 20), (growing.Corner.X, growing.Size.X, last.Corner.X, first.Corner.Y));

        first.Active = false;
        // An inactive node gives up its gap as well as its width: 290 - 30 - 10 = 250.
        Node.LayOutNow();
        Assert.Equal((5, 250), (growing.Corner.X, growing.Size.X));
    }

    [Theory]
    [InlineData(500, false, 1, false)]
    [InlineData(160, false, 1, false)]
    [InlineData(60, false, 1, true)]
    [InlineData(160, true, 2, false)]
    public void Text_shrinks_or_wraps_to_fit(float width, bool wraps, int lines, bool isCramped)
    {
        var label = new Label(Style, "Expand your <color=#FF0000>empire</color>") { Wraps = wraps };
        using var game = Driver.Blank(scene => scene.Screen.Containing(new Node { Width = width }.Containing(label)));

        Node.LayOutNow();

        // A line stays 26 high even when its text has shrunk, so two wrapped lines make 52.
        Assert.Equal((lines * 26, isCramped), (label.Size.Y, label.IsCramped));
        Assert.InRange(label.Size.X, 50, width);
    }

    [Fact]
    public void A_wide_window_shows_the_canvas_in_its_middle_where_clicks_are_mapped_to()
    {
        var viewport = new Viewport(1280, 720);
        var mark = new Panel { Color = SKColors.Red, Width = 20, Height = 20, Anchor = Anchor.BottomRight };
        using var game = Driver.Blank(scene => scene.Screen.Containing(mark));
        using var picture = new SKBitmap(viewport.PixelWidth, viewport.PixelHeight);
        using var canvas = new SKCanvas(picture);

        game.Run.Draw(canvas, viewport);

        // The canvas ends between these two pixels: 835 is still inside the mark in its corner,
        // while 845 is already in the empty side of the window.
        Assert.Equal(SKColors.Red, picture.GetPixel(835, 712));
        Assert.NotEqual(SKColors.Red, picture.GetPixel(845, 712));
        Assert.True(Vector2.Distance(mark.ScreenCenter, viewport.ToCanvas(new Vector2(835, 712))) < 2);
    }
}
