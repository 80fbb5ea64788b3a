/*
 * Checks the sound by its samples: Mix pulls a stretch from the main mixer, and Peak and
 * SharpestKink measure it. The music advances with Mix and not with game time, so a test decides
 * exactly which stretch it hears.
 */
namespace Game.Tests;

public class SoundTests
{
    const int Second = AudioMixer.SampleRate;
    /// <summary>
    /// Volume 0 is -92.1 dB, a factor of about 0.000025, so silence is tested against a limit and
    /// not against zero.
    /// </summary>
    const float Inaudible = 0.0001f;

    [Fact]
    public void The_music_plays_from_the_title_on_and_loops_without_a_seam_or_a_gap()
    {
        using var game = Driver.Boot();
        var length = AudioClip.Named("music").Length;
        var title = Mix(2);
        game.Wait(0.5);
        game.Tap("Accept");
        game.WaitForCity();
        float[] samples = [.. title, .. Mix(length)];

        // Title and city samples form one stretch from the music's start, so its first loop falls
        // at exactly its length.
        var seam = (int)(length * Second);
        Assert.True(length >= 30);
        Assert.All(samples.Chunk(Second).SkipLast(1), second => Assert.InRange(Peak(second), 0.1, 0.6));

        // A cut would show as a kink far sharper than any in the waves before it.
        Assert.InRange(SharpestKink(samples[(seam - 50)..(seam + 50)]), 0, SharpestKink(samples[(seam - Second)..(seam - 50)]));
    }

    [Fact]
    public void Frantic_clicking_leaves_room_for_the_loudest_music()
    {
        // With the music at 0 the peaks are those of the clicks; their limit of 0.4 and the
        // music's 0.6 add up to 1.
        using var game = Driver.Start(Saves.New().With("GameSettings.MusicVolume", 0));
        game.Tap("Settings");
        game.Wait(0.5);

        // Lazy: the taps happen while Max enumerates, and a second enumeration would tap again.
        var peaks = Enumerable.Range(0, 40).Select(i =>
        {
            game.Tap(i % 4 < 2 ? "Vibration switch" : "Support");
            return Peak(Mix(2 * Driver.FrameSeconds));
        });

        Assert.InRange(peaks.Max(), 0.1, 0.4);
    }

    [Theory]
    [InlineData("GameSettings.MusicVolume", "GameSettings.SfxVolume")]
    [InlineData("GameSettings.SfxVolume", "GameSettings.MusicVolume")]
    public void Each_volume_acts_on_the_mixed_sound(string key, string otherKey)
    {
        var full = PeakAt(100);

        Assert.InRange(full, 0.1, 1);
        // Half volume is 20 * ln 0.5 = -13.86 dB, about a fifth of the amplitude.
        Assert.Equal(-13.86, 20 * Math.Log10(PeakAt(50) / full), tolerance: 0.05);
        Assert.InRange(PeakAt(0), 0, Inaudible);

        // The click is that of a button which is destroyed by it.
        float PeakAt(int volume)
        {
            using var game = Driver.Start(Saves.New().With(key, volume).With(otherKey, 0));
            game.Tap("Settings");
            game.Wait(0.5);
            // Thrown away, so that the click that opened Settings is not measured with the one
            // that closes it.
            Mix(0.5);
            game.Tap("Close");
            return Peak(Mix(0.5));
        }
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The second difference: 0 along a straight line such as 0, 0.1, 0.2, but 0.5 for the jump 0,
    /// 0, 0.5.
    /// </summary>
    static float SharpestKink(float[] samples) => Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));

    static float[] Mix(double seconds)
    {
        var samples = new float[(int)(seconds * Second)];
        AudioMixer.Main.Mix(samples);
        return samples;
    }
}
