/*
 * Lays a sound description out as notes timed in samples, then mixes those that overlap a
 * requested block. Load reads the JSON and hands it to the constructor, where Read and Frequency
 * expand each track's words into notes. Nothing changes after that, so AddTo can be asked for any
 * stretch in any order.
 */
namespace Engine.Audio;

/// <summary>A description's notes laid out in samples. Any stretch is synthesised when it is asked for, so no sound is ever stored.</summary>
sealed class Score
{
    readonly Note[] _notes;

    Score(SoundDescription sound)
    {
        var beat = 60.0 / sound.Tempo * AudioMixer.SampleRate;
        _notes = [.. sound.Tracks.SelectMany(track => Read(track, beat))];
        End = _notes.Length > 0 ? _notes.Max(note => note.End) : throw new FormatException("it has no notes");
        // At least 1, because Voice divides by it to number the passes of a loop.
        Length = Math.Max(1, sound.Beats is { } beats ? (int)(beats * beat) : End);
    }

    /// <summary>Where a loop begins again.</summary>
    public int Length { get; }

    /// <summary>Where the last note has died away.</summary>
    public int End { get; }

    public static Score Load(string path)
    {
        try
        {
            return new Score(Resources.LoadJson<SoundDescription>(path));
        }
        catch (FormatException error)
        {
            throw new ContentException([new ContentProblem(path, error.Message)]);
        }
    }

    public void AddTo(Span<float> block, int position)
    {
        foreach (var note in _notes)
        {
            // Note.AddTo slices the block by the overlap, and a note wholly outside would give an
            // invalid range.
            if (note.Start < position + block.Length && note.End > position)
                note.AddTo(block, position);
        }
    }

    static IEnumerable<Note> Read(Track track, double beat)
    {
        // "C4 - . E4+G4" gives C4 two steps, then a silent step, then two notes that both start at
        // index 3. Bars are split away and take no time.
        var words = string.Join(' ', track.Notes).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var step = track.Step * beat;
        return
            from index in Enumerable.Range(0, words.Length)
            where words[index] is not ("-" or ".")
            let steps = 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count()
            from pitch in words[index].Split('+')
            from echo in track.Echoes.Prepend(new Vector2(0, 1))
            select new Note(track, Frequency(pitch), track.Volume * echo.Y, (int)(index * step + echo.X * beat), (int)(steps * step));
    }

    static double Frequency(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var accidental, >= '0' and <= '8' and var octave])
            throw new FormatException($"\"{pitch}\" is not a pitch");

        // The index in the string is the semitones above C: E is 4, F is 5.
        var aboveC = "C D EF G A B".IndexOf(letter) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        // C4 is nine semitones below A4: 440 * 2^(-9/12), about 261.6.
        return 440 * Math.Pow(2, octave - '4' + (aboveC - 9) / 12.0);
    }
}
