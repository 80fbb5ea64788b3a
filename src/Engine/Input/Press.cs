/*
 * Turns one press into calls on the game's handlers. PointerDevice creates it when the button goes
 * down, calls MoveTo on the frames after that and Release when it comes up. The constructor picks
 * the press, click and drag targets from the hit node's ancestry, each on its own, so they can be
 * three different nodes. Cancel ends the press and click but leaves a drag running, which is how a
 * press becomes a scroll.
 */
namespace Engine.Input;

/// <summary>One press, from the button going down to its release: a click, a drag or neither.</summary>
sealed class Press
{
    const float DragDistance = 8;

    readonly Vector2 _origin;
    readonly Node? _draggable;
    readonly bool _isInWorld;
    Node? _pressed;
    Node? _clickable;
    Vector2 _position;
    bool _isDragging;

    public Press(Node hit, Vector2 position)
    {
        _origin = _position = position;
        _isInWorld = !hit.IsOnScreen;
        (_pressed, _clickable, _draggable) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        Send<IPressHandler>(_pressed, static handler => handler.OnPointerDown());
    }

    public static Node? Nearest<T>(Node? node) where T : class => node?.Ancestry().FirstOrDefault(it => it.Get<T>() is not null);

    public static void Send<T>(Node? node, Action<T> callback)
    {
        if (!node.Exists())
            return;
        // The list is a snapshot, so a handler can add or remove components without breaking the
        // loop.
        foreach (var handler in node.Components.Prepend<object>(node).OfType<T>().ToList())
            Log.Guard(handler, callback);
    }

    public void MoveTo(Vector2 position)
    {
        if (!_isDragging && Vector2.Distance(_origin, position) > DragDistance)
            BeginDrag();
        if (!_isDragging)
            return;

        // Until a drag begins _position stays at the origin, so no movement is lost: going from x
        // 100 to 105 and then 110, the first OnDrag gets 10.
        var movement = position - _position;
        _position = position;
        Send<IDragHandler>(_draggable, handler => handler.OnDrag(movement));
    }

    public void Release(Node? hit)
    {
        // Decided before Cancel, which clears _clickable. The release counts as a click only if it
        // lands under the same click target.
        var clicked = _clickable == Nearest<IClickHandler>(hit) ? _clickable : null;
        Cancel();
        if (_isDragging)
            Send<IDragHandler>(_draggable, static handler => handler.OnEndDrag());
        Send<IClickHandler>(clicked, static handler => handler.OnPointerClick());
    }

    public void Cancel()
    {
        Send<IPressHandler>(_pressed, static handler => handler.OnPointerUp());
        _pressed = _clickable = null;
    }

    void BeginDrag()
    {
        _isDragging = true;

        // A list or the map moves with the pointer, so the release would always find the same control.
        if (_isInWorld || (_draggable is not null && _draggable != _pressed))
            Cancel();
        Send<IDragHandler>(_draggable, static handler => handler.OnBeginDrag());
    }
}
