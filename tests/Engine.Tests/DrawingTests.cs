/*
 * Compares the engine's rendering, byte by byte, with the same picture drawn directly in Skia. The
 * scene holds two wedges, a translucent layer over everything and a rounded card on top. The
 * expected bitmap has to repeat their positions, order and scale, so a change to the scene needs
 * the same change there.
 */
using SkiaSharp;

namespace Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// Half a disc that bulges from the left edge, so that mirroring shows. In a box of 101 by 150
    /// its radius is 90.9, more than half the height, so the box also cuts it.
    /// </summary>
    static readonly Sprite Wedge = Sprite.Painted("Wedge", (canvas, box) =>
    {
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        canvas.DrawCircle(box.Left, box.MidY, box.Width * 0.9f, paint);
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1)]
    public void Rasters_that_are_cut_stretched_mirrored_and_covered_give_the_picture_that_Skia_draws(float scale, float cardOpacity)
    {
        var wedge = new Image(Wedge) { Width = 101, Height = 150, Anchor = Anchor.TopLeft, Offset = new(-20, -30) };
        var mirrored = new Image(Wedge) { Width = 101, Height = 150, Anchor = Anchor.TopLeft, Offset = new(470, 500), Scale = new(-1, 1) };
        var dimming = new Panel { Color = SKColors.Blue.WithAlpha(100), Anchor = Anchor.Fill };
        var card = new Panel { Color = SKColors.Green, Radius = 30, Width = 451, Height = 800, Anchor = Anchor.TopLeft, Offset = new(43, 50), Opacity = cardOpacity };
        using var game = Driver.Blank(scene => scene.Screen.Containing(wedge, mirrored, dimming, card));

        using var drawn = game.Render(scale);

        using var expected = new SKBitmap(drawn.Info);
        using var canvas = new SKCanvas(expected);
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        canvas.Clear(Camera.Main.Background);
        canvas.Scale(scale);
        // The mirrored image turns about its own middle, which moves the disc's centre from its
        // left edge at 470 to its right edge at 470 + 101 = 571.
        foreach (var (box, centre) in new[] { (SKRect.Create(-20, -30, 101, 150), -20), (SKRect.Create(470, 500, 101, 150), 571) })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(box);
            canvas.DrawCircle(centre, box.MidY, box.Width * 0.9f, paint);
        }

        canvas.DrawColor(dimming.Color, SKBlendMode.SrcOver);
        paint.Color = card.Color.Faded(cardOpacity);
        canvas.DrawRoundRect(SKRect.Create(43, 50, 451, 800), 30, 30, paint);

        // Curves are smoothed a little differently from place to place.
        var errors = drawn.Bytes.Zip(expected.Bytes, (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(errors.Max(), 0, 64);
        // The allowance follows the scale and not its square, because the differences lie along
        // edges: 500 bytes at scale 1, 1000 at scale 2.
        Assert.InRange(errors.Count(error => error > 3), 0, 500 * scale);
    }
}
