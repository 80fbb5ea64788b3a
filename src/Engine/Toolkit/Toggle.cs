/*
 * Keeps IsOn and the two faces in step by changing them only in SetWithoutNotify, which leaves
 * exactly one face active. A click flips the state through it and then raises Changed, so
 * subscribers already see the new IsOn.
 */
namespace Engine.Toolkit;

/// <summary>A button that switches between two faces.</summary>
public sealed class Toggle : Button
{
    readonly Subject<bool> _changed = new();
    readonly Node _onFace;
    readonly Node _offFace;

    public Toggle(Node onFace, Node offFace)
    {
        (_onFace, _offFace) = (onFace, offFace);
        this.Containing(onFace, offFace);
        SetWithoutNotify(false);
        OnClick(() =>
        {
            SetWithoutNotify(!IsOn);
            _changed.OnNext(IsOn);
        });
    }

    public bool IsOn { get; private set; }

    /// <summary>The player has switched it.</summary>
    public IObservable<bool> Changed => _changed;

    public void SetWithoutNotify(bool isOn) => (IsOn, _onFace.Active, _offFace.Active) = (isOn, isOn, !isOn);
}
