/*
 * Queues a key or text, then steps the one frame that delivers it.
 */
namespace Playing;

public sealed partial class Driver
{
    public void Press(Key key)
    {
        Run.Keyboard.Press(key);
        Step();
    }

    public void Type(string text)
    {
        Run.Keyboard.Type(text);
        Step();
    }
}
