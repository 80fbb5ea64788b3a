/*
 * Plays LevelOn when the toggle reports on and LevelOff when it reports off, through a service
 * that is fetched once and checks the player's setting at every play.
 */
using KestruneCore.Haptics.Providers;

namespace KestruneCore.Haptics.Delivery;

public sealed class HapticsOnToggle : Component
{
    public required Toggle Toggle { get; init; }
    public required HapticsProvider.HapticLevel LevelOn { get; init; }
    public required HapticsProvider.HapticLevel LevelOff { get; init; }

    protected override void OnCreate()
    {
        var haptics = HapticsProvider.GetHapticsService();
        Toggle.Changed.Subscribe(isOn => haptics.Play(isOn ? LevelOn : LevelOff));
    }
}
