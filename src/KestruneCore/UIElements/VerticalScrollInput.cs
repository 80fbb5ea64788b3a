namespace KestruneCore.UIElements;

/// <summary>Moves a node of the world, such as the camera, against a drag on the screen, and lets it coast afterwards.</summary>
public sealed class VerticalScrollInput : Component, IDragHandler, IFrameListener
{
    const float ViewHeight = Camera.OrthographicSize * 2;

    float _currentSpeed;
    Vector2 _startDrag;
    Vector2 _currentDrag;
    bool _dragging;
    Vector3 _targetStartPosition;

    public required Node ScrollTarget { get; init; }
    public required Node MaxPositionReference { get; init; }
    public required Node MinPositionReference { get; init; }
    public float SpeedDamp { get; init; } = 1;
    public float InertiaFactor { get; init; } = 1;

    public void OnBeginDrag()
    {
        _targetStartPosition = ScrollTarget.Position;
        (_currentSpeed, _dragging) = (0, true);
        _startDrag = _currentDrag = Pointer.Position;
    }

    // The screen's y runs against the world's, so the opposite direction needs no change of sign.
    public void OnDrag(Vector2 movement)
    {
        // The release often comes in a frame without movement, which must not stop a fling.
        if (Pointer.WentUp && movement == Vector2.Zero)
            return;

        _currentSpeed = movement.Y / Viewport.CanvasHeight * InertiaFactor;
        _currentDrag = Pointer.Position;
    }

    public void OnEndDrag() => _dragging = false;

    public void OnFrame()
    {
        var position = _dragging ? _targetStartPosition : ScrollTarget.Position;
        if (_dragging)
        {
            position.Y += (_currentDrag.Y - _startDrag.Y) / Viewport.CanvasHeight * ViewHeight;
        }
        else
        {
            position.Y += _currentSpeed * Clock.DeltaTime * ViewHeight;
            _currentSpeed *= 1 - SpeedDamp * Clock.DeltaTime;
        }

        position.Y = Math.Max(Math.Min(position.Y, MaxPositionReference.Position.Y), MinPositionReference.Position.Y);
        ScrollTarget.Position = position;
    }
}
