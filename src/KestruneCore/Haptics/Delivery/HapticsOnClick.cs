/*
 * Plays the set haptic level on each click; the service is fetched once, but it checks the
 * player's setting at every play.
 */
using KestruneCore.Haptics.Providers;

namespace KestruneCore.Haptics.Delivery;

public sealed class HapticsOnClick : Component
{
    public required Button Button { get; init; }
    public required HapticsProvider.HapticLevel Level { get; init; }

    protected override void OnCreate()
    {
        var haptics = HapticsProvider.GetHapticsService();
        Button.OnClick(() => haptics.Play(Level));
    }
}
