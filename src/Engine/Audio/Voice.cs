namespace Engine.Audio;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioClip clip, string? parameter, bool loops, AudioSource? owner)
{
    const float Inaudible = 0.0001f;

    long _position;
    float _gain;

    public AudioClip Clip => clip;
    public string? Parameter => parameter;
    public AudioSource? Owner => owner;
    public bool HasBegun => _position > 0;

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<float> output, Span<float> scratch, float gain)
    {
        var from = HasBegun ? _gain : gain;
        if (Math.Max(from, gain) > Inaudible)
        {
            Render(scratch);

            // A change of level is spread over the block, or a moving slider would crackle.
            for (var i = 0; i < output.Length; i++)
                output[i] += scratch[i] * float.Lerp(from, gain, (float)i / output.Length);
        }

        (_gain, _position) = (gain, _position + output.Length);
        return loops || _position < clip.Score.End;
    }

    // Every pass of a loop is played to its last echo, which rings on into the next: so there is no seam.
    void Render(Span<float> block)
    {
        var score = clip.Score;
        var (firstPass, lastPass) = loops ? (Math.Max(0, _position - score.End) / score.Length, (_position + block.Length) / score.Length) : (0, 0);
        block.Clear();
        for (var pass = firstPass; pass <= lastPass; pass++)
            score.AddTo(block, (int)(_position - pass * score.Length));
    }
}
