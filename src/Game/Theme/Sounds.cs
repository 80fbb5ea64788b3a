/*
 * Creates the music source and gives buttons and toggles their click sounds and vibrations. Each
 * WithFeedback attaches one sound and one haptic component and returns the control, so it fits
 * into a chain. Control sounds share one source, and music has another with its own mixer
 * parameter, so their volumes can differ.
 */
using KestruneCore.Audio.Delivery;
using KestruneCore.Haptics.Delivery;
using HapticLevel = KestruneCore.Haptics.Providers.HapticsProvider.HapticLevel;

namespace Game.Theme;

/// <summary>The music, and how controls answer to the ear and the hand.</summary>
public static class Sounds
{
    public const string MusicParameter = "musicVol";
    public const string EffectsParameter = "sfxVol";

    // One-shots need no node, so the hundreds of buttons share a source.
    static readonly PerRun<AudioSource> _effects = new(() => new AudioSource { MixerParameter = EffectsParameter });

    /// <summary>
    /// Each call makes a new source that starts by itself once enabled, so a second one in the tree
    /// would play over the first.
    /// </summary>
    public static AudioSource Music() => new() { Clip = AudioClip.Named("music"), Loop = true, PlaysWhenEnabled = true, MixerParameter = MusicParameter };

    /// <summary>
    /// Adds components without looking for earlier ones, so call it once for a control.
    /// </summary>
    public static Button WithFeedback(this Button button) => button.With(
        new SoundOnClick { Button = button, AudioSource = _effects.Value, AudioClip = AudioClip.Named("click") },
        new HapticsOnClick { Button = button, Level = HapticLevel.Light });

    public static Toggle WithFeedback(this Toggle toggle) => toggle.With(
        new SoundOnToggle
        {
            Toggle = toggle,
            AudioSource = _effects.Value,
            OnAudioClip = AudioClip.Named("switch-on"),
            OffAudioClip = AudioClip.Named("switch-off"),
        },
        new HapticsOnToggle { Toggle = toggle, LevelOn = HapticLevel.Medium, LevelOff = HapticLevel.Light });
}
