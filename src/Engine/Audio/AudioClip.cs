namespace Engine.Audio;

/// <summary>The sound described in sound/<c>name</c>.json. Nothing is read until it is mixed or measured.</summary>
public sealed class AudioClip
{
    static readonly PerRun<Dictionary<string, AudioClip>> _clips = new(() => []);

    AudioClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Score.Length / AudioMixer.SampleRate;

    internal Score Score => field ??= Score.Load($"sound/{Name}.json");

    public static AudioClip Named(string name) => _clips.Value.TryGetValue(name, out var clip) ? clip : _clips.Value[name] = new AudioClip(name);
}
