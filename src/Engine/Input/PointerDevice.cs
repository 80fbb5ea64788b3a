namespace Engine.Input;

/// <summary>Takes the host's pointer events and hands them to the game, one press or release a frame.</summary>
public sealed class PointerDevice
{
    readonly Queue<(Vector2 Position, bool IsDown)> _transitions = [];
    Vector2 _latest = new(-1);
    bool _latestIsDown;
    float _turned;
    Press? _press;

    /// <summary>Whether the pointer is over something to press.</summary>
    public bool WantsHand => IsInControl(Pointer.Raycast(Position));

    /// <summary>A press or release has yet to be played, as one a frame is.</summary>
    public bool HasTransitionsToPlay => _transitions.Count > 0;

    internal Vector2 Position { get; private set; } = new(-1);
    internal bool WentDown { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Wheel { get; private set; }

    // No popup covers the bars beside the canvas, so a press or a turn there would reach the map behind one.
    bool IsOverCanvas => Raycaster.Contains(Viewport.CanvasSize, _latest);

    public void Move(Vector2 position) => _latest = position;

    public void SetButton(bool isDown)
    {
        if (isDown == _latestIsDown || (isDown && !IsOverCanvas))
            return;

        _transitions.Enqueue((_latest, isDown));
        _latestIsDown = isDown;
    }

    public void Turn(float notches) => _turned += IsOverCanvas ? notches : 0;

    /// <summary>The button is no longer ours to watch: release it, without a click.</summary>
    internal void Abandon()
    {
        _press?.Cancel();
        _transitions.Clear();
        _latestIsDown = IsHeld;
        SetButton(false);
    }

    internal void Deliver(Stage stage)
    {
        var changes = _transitions.TryDequeue(out var transition);
        (WentDown, WentUp) = (changes && transition.IsDown, changes && !transition.IsDown);
        Position = changes ? transition.Position : _latest;
        IsHeld = changes ? transition.IsDown : IsHeld;
        (Wheel, _turned) = (_turned, 0);

        if (WentDown)
            _press = Raycaster.Cast(stage, Position) is { } hit ? new Press(hit, Position) : null;
        else
            _press?.MoveTo(Position);

        if (WentUp)
        {
            _press?.Release(Raycaster.Cast(stage, Position));
            _press = null;
        }

        if (Wheel != 0)
            Press.Send<IWheelHandler>(Press.Nearest<IWheelHandler>(Raycaster.Cast(stage, Position)), handler => handler.OnWheel(Wheel));
    }

    static bool IsInControl(Node? node) =>
        node is Button { Interactable: true, ShowsHand: true } or Slider { TakesPresses: true } || (node is not null && IsInControl(node.Parent));
}
