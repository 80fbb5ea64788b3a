namespace Engine.Audio;

/// <summary>A file of the sound folder.</summary>
sealed record SoundDescription
{
    /// <summary>Beats to the minute.</summary>
    public float Tempo { get; init; } = 60;

    /// <summary>The length of a loop. Left out, the sound lasts until its last note has died away.</summary>
    public float? Beats { get; init; }

    public required IReadOnlyList<Track> Tracks { get; init; }
}
