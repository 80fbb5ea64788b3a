namespace Engine.Toolkit;

/// <summary>A pressable box. Its sprite is its face; with none it is an invisible area.</summary>
public class Button : Image, IPressHandler, IClickHandler
{
    readonly Subject<Unit> _clicked = new();
    bool _isPressed;

    public Button(string? name = null)
    {
        Name = name ?? Name;
        TakesPresses = true;
    }

    /// <summary>While false it still stops the pointer, but does not click.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How many pixels it sinks while pressed.</summary>
    public float Travel { get; set; }

    /// <summary>Whether the pointer turns into a hand over it; a backdrop would rather it didn't.</summary>
    public bool ShowsHand { get; set; } = true;

    public IObservable<Unit> Clicked => _clicked;

    private protected override Vector2 OwnOffset => new(0, _isPressed ? Travel : 0);

    /// <summary>Adds a handler. It lasts as long as the button, or until the result is disposed.</summary>
    public IDisposable OnClick(Action handler) => _clicked.Subscribe(_ => handler());

    void IPressHandler.OnPointerDown() => _isPressed = Interactable;

    void IPressHandler.OnPointerUp() => _isPressed = false;

    void IClickHandler.OnPointerClick()
    {
        if (Interactable)
            _clicked.OnNext(Unit.Default);
    }
}
