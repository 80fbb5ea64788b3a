/*
 * Turns the pointer's state in each frame into press, drag, tap and release events. OnFrame
 * starts, continues or stops a press, and IsTrackingInput marks one that began clear of the
 * blocking UI; other presses are ignored until the next one. A tracked release raises OnTap or, if
 * the pointer moved, a last OnDrag, and then OnPressStop. IsDragging in the provider is shared
 * state that tells other code when the press is no longer a tap.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Features.TouchInput.Configuration;
using Game.Features.TouchInput.Providers;

namespace Game.Features.TouchInput.Delivery;

/// <summary>Follows the presses that begin on the map, and tells taps from drags.</summary>
public sealed class TouchMouseInputHandler : Component, IFrameListener
{
    Vector2 _inputOrigin;
    double _inputStartTimestamp;
    Vector2 _previousPosition;

    public required InputHandlerConfig InputHandlerConfig { get; init; }

    public event Action? OnPressStart;

    /// <summary>The previous and the current position on the screen.</summary>
    public event Action<Vector2, Vector2>? OnDrag;

    public event Action? OnPressStop;

    public event Action? OnTap;

    public bool IsTrackingInput { get; private set; }

    public void OnFrame()
    {
        // At most one step runs in a frame. Going down is tested first, so a press is set up
        // before it is followed.
        if (IsInputDown())
            InputStart();
        else if (IsInputStay())
            InputContinue();
        else if (OnInputUp())
            InputStop();
    }

    public bool IsMouseOverUI() =>
        GetUIElementUnderPointer(InputPosition(), out var element) && IsLayerInLayerMask(element.Layer, InputHandlerConfig.BlockingUiLayers);

    /// <summary>
    /// The flag is static and outlives this component, which may be destroyed in the middle of a
    /// drag.
    /// </summary>
    protected override void OnDestroy() => TouchInputHandlerProvider.IsDragging = false;

    static bool IsInputDown() => Pointer.WentDown;

    static bool IsInputStay() => Pointer.IsHeld;

    static bool OnInputUp() => Pointer.WentUp;

    static Vector2 InputPosition() => Pointer.Position;

    static bool GetUIElementUnderPointer(Vector2 position, [NotNullWhen(true)] out Node? element) => (element = Pointer.Raycast(position)) is not null;

    /// <summary>
    /// For layer 3 and mask 12, 12 &amp; 8 is 8, so the layer is in the mask; layer 1 gives 12
    /// &amp; 2, which is 0.
    /// </summary>
    static bool IsLayerInLayerMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    void InputStart()
    {
        if (IsMouseOverUI())
            return;

        TouchInputHandlerProvider.IsDragging = false;
        _inputStartTimestamp = Clock.RealTime;
        // The origin stays for the tap test, while the previous position moves on with each drag.
        _inputOrigin = _previousPosition = InputPosition();
        IsTrackingInput = true;
        OnPressStart?.Invoke();
    }

    void InputContinue()
    {
        if (!IsTrackingInput)
            return;

        TouchInputHandlerProvider.IsDragging = !IsTapping();
        // Runs even while the press may still be a tap or the pointer rests, so listeners also get
        // drags of zero length.
        FollowPointer();
    }

    void InputStop()
    {
        if (!IsTrackingInput)
            return;

        // Cleared before the events, so that listeners can tell the final drag from the earlier
        // ones; ScrollInput takes no speed sample from it.
        IsTrackingInput = TouchInputHandlerProvider.IsDragging = false;
        if (IsTapping())
            OnTap?.Invoke();
        else if (InputPosition() != _previousPosition)
            FollowPointer();
        // Has to follow the last drag, since ScrollInput starts its glide here.
        OnPressStop?.Invoke();
    }

    void FollowPointer()
    {
        OnDrag?.Invoke(_previousPosition, InputPosition());
        _previousPosition = InputPosition();
    }

    /// <summary>
    /// Measures from the origin to the present position, not along the path, so a pointer that
    /// returns in time counts as tapping again. With the defaults, a move of one pixel gives 1,
    /// above 0.1, and ends the tap.
    /// </summary>
    bool IsTapping() => Clock.RealTime - _inputStartTimestamp < InputHandlerConfig.TapTimeLimit
        && Vector2.DistanceSquared(_inputOrigin, InputPosition()) < InputHandlerConfig.TapDistanceLimit;
}
