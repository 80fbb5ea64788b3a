/*
 * Links the vibration switch to the haptics service.
 */
using KestruneCore.Haptics.Providers;

namespace Game.Features.GameSettings.Delivery;

public sealed class HapticsSettingsView : Component
{
    public required Toggle HapticsToggle { get; init; }

    protected override void OnCreate()
    {
        var haptics = HapticsProvider.GetHapticsService();
        // Set silently and before subscribing, so showing the stored choice does not save it
        // again.
        HapticsToggle.SetWithoutNotify(haptics.GetHaptics());
        HapticsToggle.Changed.Subscribe(haptics.SetHaptics);
    }
}
