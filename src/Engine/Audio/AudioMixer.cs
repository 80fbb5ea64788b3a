namespace Engine.Audio;

/// <summary>Sums all that sounds in a run. The host pulls the result on the frame's thread; if it never does, nothing is synthesised.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    const int MostOneShots = 8;
    const int BlockLength = 1024;

    static readonly PerRun<AudioMixer> _main = new(() => new AudioMixer());

    readonly Dictionary<string, float> _decibels = [];
    readonly List<Voice> _voices = [];
    readonly float[] _block = new float[BlockLength];

    public static AudioMixer Main => _main.Value;

    public int VoiceCount => _voices.Count;

    public void SetParameter(string name, float decibels) => _decibels[name] = decibels;

    /// <summary>In decibels; 0 until it is set.</summary>
    public float GetParameter(string name) => _decibels.GetValueOrDefault(name);

    /// <summary>Fills the buffer with the next mono samples, from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        for (var start = 0; start < output.Length; start += BlockLength)
            MixBlock(output.Slice(start, Math.Min(BlockLength, output.Length - start)));
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(Voice voice)
    {
        if (voice.Owner is null)
        {
            // Two that began on the same sample would only be one at twice the level.
            _voices.RemoveAll(other => other is { Owner: null, HasBegun: false } && other.Clip == voice.Clip);
            if (_voices.Count(other => other.Owner is null) >= MostOneShots)
                _voices.RemoveAt(_voices.FindIndex(other => other.Owner is null));
        }

        _voices.Add(voice);
    }

    internal void Stop(AudioSource owner) => _voices.RemoveAll(voice => voice.Owner == owner);

    void MixBlock(Span<float> output)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            var gain = voice.Parameter is null ? 1 : MathF.Pow(10, GetParameter(voice.Parameter) / 20);
            var isReadable = Log.Guard(voice.Clip, static clip => _ = clip.Score);
            if (!isReadable || !voice.AddTo(output, _block.AsSpan(0, output.Length), gain))
                _voices.RemoveAt(i);
        }
    }
}
