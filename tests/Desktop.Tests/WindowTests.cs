/*
 * Checks the window's size arithmetic. Room takes the display's usable size and scale, LargestSize
 * fits the largest 9 by 16 into the result, and SmallestSize is that size or 405 by 720, whichever
 * is smaller.
 */
using Desktop.Sdl;

namespace Desktop.Tests;

public class WindowTests
{
    /// <summary>
    /// The height gives up 64 times the scale: 800 at 1.5 leaves 704, hence 396 by 704. At 400 by
    /// 1024 the width is the limit instead.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 405, 720)]
    [InlineData(3840, 2160, 2, 405, 720)]
    [InlineData(1366, 768, 1, 396, 704)]
    [InlineData(1280, 720, 1, 369, 656)]
    [InlineData(1280, 800, 1.5f, 396, 704)]
    [InlineData(400, 1024, 1, 396, 704)]
    [InlineData(360, 640, 1, 324, 576)]
    public void The_window_shrinks_to_three_quarters_of_the_canvas_or_to_the_largest_9_by_16_that_fits_on_the_display(int usableWidth, int usableHeight, float scale, int width, int height) =>
        Assert.Equal((width, height), Window.SmallestSize(Window.Room(usableWidth, usableHeight, scale)));

    /// <summary>
    /// Sizes are whole multiples of 9 by 16: 1080 - 64 = 1016 holds 63 of them, which gives 567 by
    /// 1008.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 567, 1008)]
    [InlineData(1280, 720, 1, 369, 656)]
    [InlineData(360, 640, 1, 324, 576)]
    public void The_window_opens_at_the_largest_9_by_16_that_fits_and_no_smaller_than_it_shrinks(int usableWidth, int usableHeight, float scale, int width, int height)
    {
        var room = Window.Room(usableWidth, usableHeight, scale);
        var (smallestWidth, smallestHeight) = Window.SmallestSize(room);

        Assert.Equal((width, height), Window.LargestSize(room));
        Assert.True(width >= smallestWidth && height >= smallestHeight);
    }

    [Fact]
    public void A_display_of_unknown_size_leaves_three_quarters_of_the_canvas() => Assert.Equal((405, 720), Window.SmallestSize(null));
}
