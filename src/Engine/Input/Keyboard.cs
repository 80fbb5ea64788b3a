namespace Engine.Input;

public enum Key { F1, Enter, Backspace, Escape }

/// <summary>The little of a keyboard that the debug panel needs; the game itself is played by pointer.</summary>
public static class Keyboard
{
    public static IObservable<Key> Pressed => Run.Current.Keyboard.Pressed;

    /// <summary>Text as the player's layout or input method composed it.</summary>
    public static IObservable<string> Typed => Run.Current.Keyboard.Typed;
}
