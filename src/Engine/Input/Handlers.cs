namespace Engine.Input;

// A node or one of its components implements these. An event goes to the nearest node, from the one
// under the pointer upwards, that has a handler of its kind.

public interface IPressHandler
{
    void OnPointerDown();

    /// <summary>Always follows a press: at the release, wherever it happens, or when the press turns into a scroll.</summary>
    void OnPointerUp()
    {
    }
}

public interface IClickHandler
{
    void OnPointerClick();
}

public interface IDragHandler
{
    void OnBeginDrag()
    {
    }

    /// <summary>Every frame of the drag, with the pointer's movement in canvas pixels, y down.</summary>
    void OnDrag(Vector2 movement);

    void OnEndDrag()
    {
    }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
