namespace Engine.Audio;

/// <summary>An instrument and what it plays.</summary>
sealed record Track
{
    public required float Volume { get; init; }

    /// <summary>Each is [multiple of the note's frequency, level]. The higher ones die away sooner.</summary>
    public IReadOnlyList<Vector2> Partials { get; init; } = [Vector2.One];

    /// <summary>Seconds to swell.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>Seconds in which a held note falls to about a third.</summary>
    public float Decay { get; init; } = 1;

    /// <summary>Seconds to fade once the note is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>Each is [beats later, level].</summary>
    public IReadOnlyList<Vector2> Echoes { get; init; } = [];

    /// <summary>The beats that one word of <see cref="Notes"/> lasts.</summary>
    public float Step { get; init; } = 1;

    /// <summary>Words: a pitch ("C4", "F#3", "Bb2"), a chord ("C4+E4"), "-" to hold and "." to rest. A "|" marks a bar for the reader.</summary>
    public required IReadOnlyList<string> Notes { get; init; }
}
