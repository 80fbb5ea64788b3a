/*
 * Turns a value into the fill's Amount and the handle's offset, and a pointer position back into a
 * value. The Value setter clamps and then calls Show, which updates both. Only FollowPointer, run
 * by press and drag, raises Changed, so code that sets Value gets no echo.
 */
namespace Engine.Toolkit;

/// <summary>Shows a value from 0 to a maximum by its fill. With a handle, the player can set it.</summary>
public sealed class Slider : Node, IPressHandler, IDragHandler
{
    readonly Subject<float> _changed = new();
    readonly Node? _handle;

    public Slider(Node track, FillImage fill, Node? handle = null)
    {
        (Fill, _handle) = (fill, handle);
        this.Containing(track, fill);
        if (handle is not null)
            Children.Add(handle.Pinned(Anchor.Left));
        TakesPresses = handle is not null;
        Show();
    }

    public FillImage Fill { get; }

    public float MaxValue
    {
        get;
        set
        {
            field = value > 0 ? value : 0;
            // Assigning Value to itself clamps it to the new maximum and redraws the fill.
            Value = Value;
        }
    } = 1;

    /// <summary>Kept between 0 and the maximum. Setting it notifies nobody.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, MaxValue) : 0;
            Show();
        }
    }

    /// <summary>The player has moved it.</summary>
    public IObservable<float> Changed => _changed;

    float HandleWidth => _handle?.Size.X ?? 0;

    void IPressHandler.OnPointerDown() => FollowPointer();

    void IDragHandler.OnDrag(Vector2 movement) => FollowPointer();

    protected override void OnArranged() => Show();

    void FollowPointer()
    {
        // Half a handle comes off at each end, because the handle's middle follows the pointer and
        // the handle stays within the track. A pointer beyond the ends is clamped by Value.
        var (left, right) = (ScreenPoint(Vector2.Zero).X + HandleWidth / 2, ScreenPoint(Vector2.One).X - HandleWidth / 2);
        Value = (Pointer.Position.X - left) / (right - left) * MaxValue;
        // Sends the clamped value, not the raw one computed from the pointer.
        _changed.OnNext(Value);
    }

    void Show()
    {
        var amount = MaxValue > 0 ? Value / MaxValue : 0;
        Fill.Amount = amount;
        // The offset depends on Size, which is why OnArranged calls Show again.
        _handle?.Offset = new Vector2(amount * (Size.X - HandleWidth), 0);
    }
}
