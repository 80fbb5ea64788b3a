namespace Engine.Audio;

/// <summary>Plays clips through the run's mixer.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>The mixer parameter that sets its loudness; with none it plays at full level.</summary>
    public string? MixerParameter { get; init; }

    /// <summary>Starts <see cref="Clip"/> from its beginning. It stops when the node is hidden or destroyed.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            AudioMixer.Main.Start(new Voice(Clip, MixerParameter, Loop, owner: this));
    }

    public void Stop() => AudioMixer.Main.Stop(this);

    /// <summary>Plays over whatever else sounds, and to its end: a click outlives the button that it closed.</summary>
    public void PlayOneShot(AudioClip clip) => AudioMixer.Main.Start(new Voice(clip, MixerParameter, loops: false, owner: null));

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
