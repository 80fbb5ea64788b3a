/*
 * Checks interface components inside a running blank game: grid spacing, repeated clicks, flipped
 * and mirrored images, links and drag scrolling. Show puts the node on the screen and runs one
 * frame, so that layout is done before a test measures, touches or renders it.
 */
using Game.Theme;
using KestruneCore.UIElements;
using SkiaSharp;

namespace Core.Tests;

public class UIElementTests
{
    static readonly Vector2 Middle = Viewport.CanvasSize / 2;

    /// <summary>
    /// Cells are 200 wide. At 1000 with a minimum space of 20, four cells leave 200, which makes
    /// spacings of 50 with half of one at either edge. A minimum of 60 leaves room for three cells,
    /// so 400 / 3 = 133.33, and the padding is cut to a whole 66. A width of 150 holds no whole
    /// cell, and the padding stays at 0 rather than going negative.
    /// </summary>
    [Theory]
    [InlineData(1000, 20, 25, 50)]
    [InlineData(1000, 60, 66, 133.33)]
    [InlineData(900, 100, 50, 100)]
    [InlineData(210, 20, 5, 30)]
    [InlineData(150, 20, 0, 20)]
    public void A_grid_spreads_its_whole_cells(float width, float minSpace, float padding, float spacing)
    {
        var grid = new Grid { Width = width, CellSize = new Vector2(200) }.With(new FixedGridLayoutGroup { MinSpaceBetweenCells = minSpace });
        using var game = Show(grid);

        Assert.Equal(padding, grid.Padding.Left);
        Assert.Equal(spacing, grid.Spacing.X, tolerance: 0.01);
    }

    /// <summary>
    /// The counts fit a first click at 0.5 seconds and another each 0.1 after it: two by 0.65 and
    /// six by 1.05.
    /// </summary>
    [Theory]
    [InlineData(0.4, "release", 0)]
    [InlineData(1.05, "release", 6)]
    [InlineData(0.65, "hide", 2)]
    [InlineData(0.65, "destroy", 2)]
    [InlineData(0.2, "scroll", 0)]
    public void A_held_button_repeats_until_its_press_ends(double seconds, string ending, int expected)
    {
        var (hold, clicks) = (new PressAndHoldClick(), 0);
        hold.OnClick.Subscribe(_ => clicks++);
        // The button is taller than its list, so that the "scroll" ending can drag the list and
        // take the press away from it.
        using var game = Show(Bars.List(new Column().Containing(new Button().Sized(200, 900).With(hold))).Sized(null, 300));

        game.PressAt(Middle);
        game.Wait(seconds);
        Action end = ending switch
        {
            "release" => game.Release,
            "hide" => () => hold.Node.Active = false,
            "destroy" => hold.Node.Destroy,
            _ => () => game.Run.Pointer.Move(Middle - new Vector2(0, 40)),
        };
        end();
        // A repeat that outlived its press would add clicks during this second.
        game.Wait(1);

        Assert.Equal(expected, clicks);
    }

    /// <summary>
    /// The corners read top left, top right, bottom left, bottom right. A flip moves the mark,
    /// while a mirror keeps it and adds copies.
    /// </summary>
    [Theory]
    [InlineData("flip across", "...#")]
    [InlineData("flip down", "#...")]
    [InlineData("mirror across", "..##")]
    [InlineData("mirror down", "#.#.")]
    [InlineData("mirror both", "####")]
    public void A_mark_in_the_bottom_left_corner_is_flipped_or_mirrored(string kind, string corners)
    {
        var mark = Sprite.Painted("Mark", (canvas, box) =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(box with { Right = box.Width / 4, Top = box.Height * 0.75f }, paint);
        });
        // "both" ends in neither word, so it turns on both directions.
        var (across, down) = (!kind.EndsWith("down"), !kind.EndsWith("across"));
        Image image = kind.StartsWith("flip")
            ? new ImageFlipper(mark) { HorizontalFlip = across, VerticalFlip = down }
            : new ImageMirror(mark) { HorizontalMirror = across, VerticalMirror = down };
        using var game = Show(image.Sized(200, 200).At(Anchor.TopLeft));

        using var picture = game.Render();

        (int X, int Y)[] points = [(10, 10), (190, 10), (10, 190), (190, 190)];
        Assert.Equal(corners, string.Concat(points.Select(point => picture.GetPixel(point.X, point.Y) == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void Only_a_click_on_a_link_opens_it()
    {
        var label = Text.Heading("Plain words <link=https://example.org>and a link</link>").With(new LinkOpener());
        using var game = Show(label);

        // A tenth of the way along lies on the plain words, and nine tenths lies on the link.
        game.TapAt(label.ScreenPoint(new Vector2(0.1f, 0.5f)));
        game.TapAt(label.ScreenPoint(new Vector2(0.9f, 0.5f)));

        Assert.Equal(["https://example.org"], game.Device.OpenedLinks);
    }

    [Fact]
    public void The_scroller_moves_against_the_drag_and_coasts_up_to_its_bound()
    {
        var target = Node.Point("Target");
        using var game = Show(new NonDrawingGraphic().At(Anchor.Fill).With(new VerticalScrollInput
        {
            ScrollTarget = target,
            MinPositionReference = Node.Point("Bottom", new Vector3(0, -5, 0)),
            MaxPositionReference = Node.Point("Top", new Vector3(0, 5, 0)),
            InertiaFactor = 60,
        }));

        // The first 10 pixels begin the drag.
        game.Drag(Middle, Middle - new Vector2(0, 110), frames: 11);
        // The 100 pixels left after the threshold move the target by 2, downwards because the drag
        // went up. Without a fling it does not coast on during the wait.
        game.Wait(1);
        Assert.Equal(-2, target.Position.Y, tolerance: 0.001);

        game.Drag(Middle, Middle + new Vector2(0, 110), frames: 11, fling: true);
        game.Wait(2);
        // The drag alone would bring the target from -2 back to 0. The fling carries it on until
        // the upper bound stops it at exactly 5.
        Assert.Equal(5, target.Position.Y);
    }

    static Driver Show(Node node)
    {
        var game = Driver.Blank(scene => scene.Screen.Containing(node));
        game.Step();
        return game;
    }
}
