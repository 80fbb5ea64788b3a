using System.Globalization;
using System.Reflection;
using Pointer = Engine.Input.Pointer;

namespace Engine.Debugging;

/// <summary>
/// Edits a number property from the keyboard. A click begins a new entry, and Enter or a press anywhere else
/// ends it; an entry that is no number of the property's type is dropped.
/// </summary>
sealed class NumberField(object owner, PropertyInfo property, Label label, Panel box) : Component, IFrameListener
{
    const int LongestEntry = 20;

    string? _entry;

    public static bool CanEdit(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true } && Type.GetTypeCode(property.PropertyType) is TypeCode.Int32 or TypeCode.Single or TypeCode.Double;

    public static Node Build(object owner, PropertyInfo property)
    {
        var (label, box) = (DebugLook.Text(""), new Panel { Color = DebugLook.Well, Radius = 6, BorderWidth = 2, Anchor = Anchor.Fill });
        var (button, field) = (new Button("Field").Sized(220, 36).Containing(box, label), new NumberField(owner, property, label, box));
        button.OnClick(() => field.Show(entry: ""));
        return button.With(field);
    }

    // A press comes a frame or more before its click, so a button always finds the value that was typed for it.
    public void OnFrame()
    {
        if (Pointer.WentDown)
            Commit();
    }

    protected override void OnCreate()
    {
        Show(entry: null);
        Keyboard.Typed.Where(text => _entry?.Length + text.Length <= LongestEntry).Subscribe(text => Show(_entry + text)).AddTo(this);
        Keyboard.Pressed.Where(key => key == Key.Backspace && _entry is [_, ..]).Subscribe(_ => Show(_entry![..^1])).AddTo(this);
        Keyboard.Pressed.Where(key => key == Key.Enter).Subscribe(_ => Commit()).AddTo(this);
    }

    void Commit()
    {
        if (Parse() is { } value)
            property.SetValue(owner, value);

        Show(entry: null);
    }

    object? Parse() => Type.GetTypeCode(property.PropertyType) switch
    {
        TypeCode.Int32 when int.TryParse(_entry, CultureInfo.InvariantCulture, out var whole) => whole,
        TypeCode.Single when float.TryParse(_entry, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real) => real,
        TypeCode.Double when double.TryParse(_entry, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && double.IsFinite(real) => real,
        _ => null,
    };

    void Show(string? entry)
    {
        _entry = entry;
        label.Text = entry is null ? Convert.ToString(property.GetValue(owner), CultureInfo.InvariantCulture)! : $"{entry}|";
        box.BorderColor = entry is null ? DebugLook.Control : entry == "" || Parse() is not null ? DebugLook.Accent : DebugLook.Wrong;
    }
}
