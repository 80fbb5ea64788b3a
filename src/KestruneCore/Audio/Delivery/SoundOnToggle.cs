/*
 * Plays a clip whenever the toggle reports a change: OnAudioClip for true, OffAudioClip for false.
 */
namespace KestruneCore.Audio.Delivery;

public sealed class SoundOnToggle : Component
{
    public required Toggle Toggle { get; init; }
    public required AudioSource AudioSource { get; init; }
    public required AudioClip OnAudioClip { get; init; }
    public required AudioClip OffAudioClip { get; init; }

    protected override void OnCreate() => Toggle.Changed.Subscribe(isOn => AudioSource.PlayOneShot(isOn ? OnAudioClip : OffAudioClip));
}
