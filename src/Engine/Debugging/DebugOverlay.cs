/*
 * Holds the open debug screens as children of one node in the scene's overlay, the last child
 * being the topmost. Install adds that node and this component, whose subscriptions then open and
 * close screens.
 */
using Engine.Outside;

namespace Engine.Debugging;

/// <summary>Stacks the debug screens in front of every scene. F1 opens the options or closes everything; Escape closes the topmost.</summary>
sealed class DebugOverlay : Component
{
    public List<object> Containers { get; } = [];

    /// <summary>
    /// The loop in Toggle ends only because a destroyed screen is no longer found here.
    /// </summary>
    Node? Topmost => Node.Children.LastOrDefault(screen => screen.Exists());

    public static DebugOverlay Install()
    {
        var node = new Node("Debug screens") { Anchor = Anchor.Fill };
        Scene.Overlay.Children.Add(node);
        return node.Add(new DebugOverlay());
    }

    protected override void OnCreate()
    {
        Keyboard.Pressed.Where(key => key == Key.F1).Subscribe(_ => Toggle()).AddTo(this);
        Keyboard.Pressed.Where(key => key == Key.Escape).Subscribe(_ => Topmost?.Destroy()).AddTo(this);
        StandIns.Ads.DebuggerRequested.Subscribe(_ => Node.Children.Add(AdStatusScreen.Build(StandIns.Ads))).AddTo(this);
    }

    void Toggle()
    {
        // With any screen open, even the ad status alone, F1 closes instead of opening.
        if (Topmost is null)
        {
            Node.Children.Add(OptionsScreen.Build(Containers));
            return;
        }

        while (Topmost is { } screen)
            screen.Destroy();
    }
}
