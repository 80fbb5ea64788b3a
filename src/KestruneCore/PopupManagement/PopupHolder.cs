namespace KestruneCore.PopupManagement;

/// <summary>Marks the node of a scene under which its popups open.</summary>
public sealed class PopupHolder : Component
{
    static readonly PerRun<PopupHolder?> _instance = new();

    public static PopupHolder? Instance => _instance.Value.Exists() ? _instance.Value : null;

    protected override void OnCreate() => _instance.Value = Instance ?? this;
}
