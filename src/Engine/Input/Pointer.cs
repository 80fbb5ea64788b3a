namespace Engine.Input;

/// <summary>The first finger on the screen or, without one, the mouse and its primary button.</summary>
public static class Pointer
{
    static PointerDevice Device => Run.Current.Pointer;

    /// <summary>In canvas pixels from the top left.</summary>
    public static Vector2 Position => Device.Position;

    public static bool WentDown => Device.WentDown;
    public static bool IsHeld => Device.IsHeld;
    public static bool WentUp => Device.WentUp;

    /// <summary>The wheel's turn in this frame, positive away from the player.</summary>
    public static float Wheel => Device.Wheel;

    /// <summary>The front-most visible node that takes presses at a point of the canvas.</summary>
    public static Node? Raycast(Vector2 point) => Raycaster.Cast(Run.Current.Stage, point);
}
