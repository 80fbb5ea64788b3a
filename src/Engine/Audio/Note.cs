namespace Engine.Audio;

/// <summary>A few decaying sine waves under one envelope. Its times are in samples.</summary>
sealed class Note(Track track, double frequency, float level, int start, int held)
{
    readonly float _attack = Math.Max(1, track.Attack * AudioMixer.SampleRate);
    readonly float _release = Math.Max(1, track.Release * AudioMixer.SampleRate);

    public int Start => start;
    public int End => start + held + (int)_release;

    /// <param name="position">The place in the score of the block's first sample.</param>
    public void AddTo(Span<float> block, int position)
    {
        var (from, to) = (Math.Max(start, position), Math.Min(End, position + block.Length));
        var target = block[(from - position)..(to - position)];
        Span<float> wave = stackalloc float[target.Length];
        for (var i = 0; i < track.Partials.Count; i++)
            AddPartial(wave, from - start, track.Partials[i]);

        var (age, left) = (from - start, End - from);
        for (var i = 0; i < target.Length; i++)
            target[i] += wave[i] * level * Smooth((age + i) / _attack) * Smooth((left - i) / _release);
    }

    static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    // Each sample of a decaying sine follows from the two before it, which spares a sine and a power per sample.
    void AddPartial(Span<float> wave, int age, Vector2 partial)
    {
        var turn = Math.Tau * frequency * partial.X / AudioMixer.SampleRate;
        var fade = Math.Exp(-partial.X / (track.Decay * AudioMixer.SampleRate));
        var (a, b) = (2 * fade * Math.Cos(turn), fade * fade);
        var (current, next) = (At(age), At(age + 1));
        foreach (ref var sample in wave)
        {
            sample += (float)current;
            (current, next) = (next, a * next - b * current);
        }

        double At(int time) => partial.Y * Math.Pow(fade, time) * Math.Sin(turn * time);
    }
}
