/*
 * Fills the debug panel with its groups of options at start-up, in debug builds alone.
 */
using Engine.Debugging;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.Development.Domain;

/// <summary>Needs a node of its own, which it destroys outside a debug build.</summary>
public sealed class CheatsInitializer : GameInitializer
{
    public override void Initialize()
    {
        if (!Application.IsDebugBuild)
        {
            Node.Destroy();
            // Destroying the node does not end this method, so the return is what keeps the
            // options out of the panel.
            return;
        }

        DebugPanel.Layer = Layers.Popups;
        DebugPanel.AddOptionContainer(AddCurrencyOption.Instance);
        DebugPanel.AddOptionContainer(ResetGameOption.Instance);
        DebugPanel.AddOptionContainer(ChangeTimeScaleOption.Instance);
        DebugPanel.AddOptionContainer(AdsDebugOption.Instance);
        DebugPanel.AddOptionContainer(UpgradesForRestaurantOption.Instance);
    }
}
