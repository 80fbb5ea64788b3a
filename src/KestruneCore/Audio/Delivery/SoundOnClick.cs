namespace KestruneCore.Audio.Delivery;

public sealed class SoundOnClick : Component
{
    public required AudioSource AudioSource { get; init; }
    public required AudioClip AudioClip { get; init; }
    public required Button Button { get; init; }

    // Not bound to the node, which an earlier handler of the same click may destroy.
    protected override void OnCreate() => Button.OnClick(() => AudioSource.PlayOneShot(AudioClip));
}
