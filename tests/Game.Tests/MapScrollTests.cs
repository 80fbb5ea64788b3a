/*
 * Checks how pointer and wheel move the city map and when a press counts as a tap. The tests steer
 * a Driver on a save made by OpenCity and compare the camera's height or a building's place on
 * screen. A drag of 100 pixels moves the camera by 2 units.
 */
using Game.Features.Cities.Delivery;

namespace Game.Tests;

public class MapScrollTests
{
    static readonly Vector2 Middle = Viewport.CanvasSize / 2;

    static Driver OpenCity() => Driver.Start(Saves.New().WithArea(4));

    [Fact]
    public void The_map_stays_under_the_pointer_and_never_moves_sideways()
    {
        using var game = OpenCity();
        var before = game.Find("Building 2").ScreenCenter;

        // The drag also goes 80 pixels sideways, yet only the 200 upwards or downwards may show in
        // the result.
        game.Drag(Middle, Middle + new Vector2(80, 200));
        game.Wait(0.5);

        Assert.True(Vector2.Distance(before + new Vector2(0, 200), game.Find("Building 2").ScreenCenter) < 0.1);
    }

    [Fact]
    public void A_fling_glides_on_until_the_next_press()
    {
        using var game = OpenCity();
        game.Drag(Middle, Middle + new Vector2(0, 120), fling: true);
        var released = Camera.Main.Position.Y;

        // Ten fading steps of 10 pixels add up to about 76 to 80, or some 1.5 to 1.6 units at 50
        // pixels each.
        game.Step(10);
        game.PressAt(Middle);
        var caught = Camera.Main.Position.Y;
        game.Release();
        game.Step(10);

        // 10 pixels a frame, fading by 5 % each time.
        Assert.InRange(caught - released, 1.4, 1.7);
        Assert.Equal(caught, Camera.Main.Position.Y);
    }

    [Fact]
    public void The_movement_that_comes_with_the_release_counts_but_does_not_fling()
    {
        using var game = OpenCity();
        var before = Camera.Main.Position.Y;

        game.PressAt(Middle);
        // No Step lies between this move and the release, so the map must follow the 100 pixels
        // without gaining speed.
        game.Run.Pointer.Move(Middle + new Vector2(0, 100));
        game.Release();
        game.Step(10);

        Assert.Equal(before + 2, Camera.Main.Position.Y, 0.01);
    }

    [Fact]
    public void A_drag_while_time_stands_still_leaves_the_camera_at_a_number()
    {
        using var game = OpenCity();
        var before = Camera.Main.Position.Y;

        // With time stopped, a speed taken as distance over time would divide by zero. The scale
        // is static, so it is set back before the steps that would spread a bad value.
        Clock.TimeScale = 0;
        game.Drag(Middle, Middle + new Vector2(0, 100), fling: true);
        Clock.TimeScale = 1;
        game.Step(5);

        Assert.Equal(before + 2, Camera.Main.Position.Y, 0.01);
    }

    [Theory]
    [InlineData(270)]
    [InlineData(-100)] // Beside the canvas, in a wide window.
    public void Neither_a_drag_nor_the_wheel_moves_the_map_under_a_popup(float x)
    {
        var point = Middle with { X = x };
        using var game = OpenCity();
        var before = Camera.Main.Position;
        game.Tap("Building 2");

        game.Wheel(point, 3);
        game.Drag(point, point + new Vector2(0, 100));
        Assert.Equal(before, Camera.Main.Position);

        game.Tap("Close");
        // The same wheel turn now moves the map, which shows that the popup was what held it.
        game.Wheel(Middle, 3);
        Assert.True(Camera.Main.Position.Y > before.Y);
    }

    [Theory]
    [InlineData("Building 2", 0, 1, true)]
    [InlineData("Building 2", 5, 3, true)]
    [InlineData("Building 2", 40, 3, false)]
    [InlineData("Building 2", 0, 20, false)]
    [InlineData("Restaurant 2", 5, 3, true)]
    [InlineData("Restaurant 2", 40, 3, false)]
    [InlineData("Restaurant 2", 0, 20, false)]
    public void Only_a_short_and_nearly_still_press_opens_anything(string lot, float pixels, int frames, bool opens)
    {
        // Both limits must hold: 5 pixels within 3 frames still opens, while 40 pixels, or 20
        // frames without moving, does not.
        using var game = OpenCity();
        var point = game.Find(lot).ScreenCenter;

        game.Drag(point, point + new Vector2(0, pixels), frames);

        Assert.Equal(opens, game.Shows<UnlockPopup>());
    }
}
