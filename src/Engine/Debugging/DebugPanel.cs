namespace Engine.Debugging;

/// <summary>
/// The testers' panel, which F1 opens once it has something to show. It lists each container's public number
/// properties and parameterless methods under their <see cref="System.ComponentModel.CategoryAttribute"/>.
/// </summary>
public static class DebugPanel
{
    static readonly PerRun<DebugOverlay> _overlay = new(() => DebugOverlay.Install());

    /// <summary>The layer of the debug screens: one that the game takes as blocking.</summary>
    public static int Layer { get => _overlay.Value.Node.Layer; set => _overlay.Value.Node.Layer = value; }

    public static void AddOptionContainer(object container) => _overlay.Value.Containers.Add(container);
}
