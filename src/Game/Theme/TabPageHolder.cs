namespace Game.Theme;

/// <summary>Marks the node, behind the bars, that a <see cref="TabPage"/> moves to from the popup holder.</summary>
public sealed class TabPageHolder : Component
{
    static readonly PerRun<TabPageHolder> _instance = new();

    public static TabPageHolder Instance => _instance.Value;

    protected override void OnCreate() => _instance.Value = this;
}
