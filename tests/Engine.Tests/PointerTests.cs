/*
 * Tests which control a pointer press reaches and when it counts as a click. The buttons add their
 * names to one list when clicked, so the list shows both the target and the order. Most tests go
 * through the driver, which steps a frame for the press and another for the release. The first one
 * feeds the pointer directly, to put several changes into a single frame.
 */
namespace Engine.Tests;

public class PointerTests
{
    static readonly Vector2 Middle = Viewport.CanvasSize / 2;

    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> _clicks = [];

    [Fact]
    public void Clicks_that_arrive_in_one_frame_are_all_delivered_where_they_happened()
    {
        using var game = Driver.Blank(scene => scene.Screen.Containing(Button("left").At(Anchor.Left), Button("right").At(Anchor.Right)));

        foreach (var x in new[] { 10, 530 })
        {
            game.Run.Pointer.Move(Middle with { X = x });
            game.Run.Pointer.SetButton(true);
            game.Run.Pointer.SetButton(false);
        }

        // Two presses and two releases are waiting. They are spread over frames, so the left click
        // is through after three and the right one needs a fourth.
        game.Step(3);
        Assert.Equal(["left"], _clicks);
        game.Step();
        Assert.Equal(["left", "right"], _clicks);
    }

    [Theory]
    [InlineData("shown", "front")]
    [InlineData("inactive", "back")]
    [InlineData("faded", "back")]
    [InlineData("leaving", "back")]
    [InlineData("shrunk", "back")]
    [InlineData("destroyed", "back")]
    public void Only_what_is_visible_takes_a_press(string state, string expected)
    {
        // Both buttons lie in the middle, with the front one later in the tree. A state other than
        // "shown" changes one thing about the holder, and the press must then fall through to the
        // back.
        var holder = new Node().Containing(Button("front"));
        using var game = Driver.Blank(scene => scene.Screen.Containing(Button("back"), holder));
        (holder.Active, holder.Interactive) = (state != "inactive", state != "leaving");
        (holder.Opacity, holder.Scale) = (state == "faded" ? 0 : 1, state == "shrunk" ? Vector2.Zero : Vector2.One);
        if (state == "destroyed")
            holder.Destroy();

        game.TapAt(Middle);

        Assert.Equal([expected], _clicks);
    }

    [Fact]
    public void On_the_map_depth_and_then_the_lower_place_is_in_front()
    {
        // The buttons are large enough to overlap in the middle of the screen. The bubble wins by
        // its depth of 2; once it is gone, the other two tie at depth 1 and the one at y -0.2
        // beats the one at 0.2, though it was added earlier.
        Node Standing(string name, float y, int depth) => Node.Point(name, new Vector3(0, y, 0)).Set(it => it.Depth = depth).Containing(Button(name));
        var bubble = Standing("bubble", 0.4f, depth: 2);
        using var game = Driver.Blank(scene => scene.World.Containing(bubble, Standing("low", -0.2f, 1), Standing("high", 0.2f, 1)));

        game.TapAt(Middle);
        bubble.Active = false;
        game.TapAt(Middle);

        Assert.Equal(["bubble", "low"], _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_a_drag_is_no_click()
    {
        var list = new ScrollView(new Column().Containing(Enumerable.Range(0, 10).Select(i => Button($"row {i}")))).Sized(100, 300);
        using var game = Driver.Blank(scene => scene.Screen.Containing(list));

        // Ten rows of 100 make 1000 units in a view of 300, so the list scrolls by 700 at most.
        // Dragging by 200 puts 200 + 150 = 350 in the middle, which is row 3. The wheel then goes
        // to the end, where 700 + 150 = 850 is row 8, and row 6 ends just above the view.
        game.Drag(Middle, Middle - new Vector2(0, 200));
        Assert.Empty(_clicks);
        game.TapAt(Middle);
        game.Wheel(Middle, -50);
        game.TapAt(Middle);

        Assert.Equal(["row 3", "row 8"], _clicks);
        Assert.False(game.CanTap("row 6"));
    }

    [Fact]
    public void Losing_focus_releases_the_pressed_control_without_a_click()
    {
        var button = Button("it").Set(it => it.Travel = 3);
        using var game = Driver.Blank(scene => scene.Screen.Containing(button));
        game.PressAt(Middle);
        // A held button sits lower by its travel, which makes the press visible in its position.
        Assert.Equal(Middle.Y + 3, button.ScreenCenter.Y);

        game.Run.SetFocus(false);
        game.Step();

        Assert.Equal((Middle.Y, false), (button.ScreenCenter.Y, Pointer.IsHeld));
        Assert.Empty(_clicks);
    }

    Button Button(string name) => new Button(name).Sized(100, 100).Set(button => button.OnClick(() => _clicks.Add(name)));
}
