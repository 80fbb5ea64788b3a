/*
 * Checks that keys and text wait in one queue and keep their order.
 */
namespace Engine.Tests.Input;

public sealed class KeyboardTests
{
    [Fact]
    public void Keys_and_text_arrive_inside_a_frame_in_the_order_that_they_came()
    {
        using var game = Driver.Blank();
        List<string> heard = [];
        Keyboard.Pressed.Select(key => $"<{key}>").Merge(Keyboard.Typed).Subscribe(heard.Add);

        game.Run.Keyboard.Type("12");
        game.Run.Keyboard.Press(Key.Backspace);
        game.Run.Keyboard.Type("5");
        // Nothing is delivered between frames; the step inside Press hands over all four together.
        Assert.Empty(heard);
        game.Press(Key.Enter);

        Assert.Equal(["12", "<Backspace>", "5", "<Enter>"], heard);
    }
}
