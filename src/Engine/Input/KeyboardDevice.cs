namespace Engine.Input;

/// <summary>Takes the host's keys and text, and hands them to the game in the next frame in the order that they came.</summary>
public sealed class KeyboardDevice
{
    readonly Queue<Action> _waiting = [];
    readonly Subject<Key> _pressed = new();
    readonly Subject<string> _typed = new();

    internal IObservable<Key> Pressed => _pressed;
    internal IObservable<string> Typed => _typed;

    public void Press(Key key) => _waiting.Enqueue(() => _pressed.OnNext(key));

    public void Type(string text) => _waiting.Enqueue(() => _typed.OnNext(text));

    internal void Deliver()
    {
        while (_waiting.TryDequeue(out var publish))
            Log.Guard(publish);
    }
}
