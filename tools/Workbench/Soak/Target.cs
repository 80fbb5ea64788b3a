using Game.Theme;

namespace Workbench.Soak;

/// <summary>A control, and a point at which the pointer reaches it.</summary>
readonly record struct Target(Node Node, Vector2 Point)
{
    public bool Closes => Node.Name is "Close" or "Leave" or "Backdrop";

    public bool IsEverPresent => Node.Layer == Layers.Hud || Node.Name == "Talk";

    public override string ToString() => $"{string.Join('/', Node.Ancestry().Take(4).Reverse().Select(node => node.Name))} at {Point:0}";
}
