/*
 * Tests sound by the numbers that the mixer puts out. Playing starts a blank scene that loops one
 * clip, with the test's own description in place of the shipped one. Mix then pulls samples from
 * the mixer of that run, so the driver has to be made first.
 */
namespace Engine.Tests;

public class AudioTests
{
    const int Second = AudioMixer.SampleRate;

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.5)]
    [InlineData("F#5", 740)]
    public void A_note_sounds_at_its_pitch(string pitch, double hertz)
    {
        using var game = Playing($$"""{ "Tracks": [{ "Volume": 0.5, "Notes": ["{{pitch}} -"] }] }""");
        var samples = Mix(Second);

        // Counts the upward zero crossings in one second of sound, which is the pitch in hertz: A4
        // must give 440, one more or less.
        Assert.Equal(hertz, Enumerable.Range(1, Second - 1).Count(i => samples[i - 1] <= 0 && samples[i] > 0), tolerance: 1);
        Assert.Equal(2.1f, AudioClip.Named("click").Length, tolerance: 0.001f);
    }

    [Fact]
    public void A_note_rings_on_over_the_end_of_its_loop_and_mixing_allocates_nothing()
    {
        // The note comes in the second half of the loop, so its release has to ring into the next
        // round. A tail cut short would show below as a jump between neighbouring samples.
        using var game = Playing("""{ "Beats": 1, "Tracks": [{ "Volume": 0.5, "Release": 0.5, "Step": 0.5, "Notes": [". C#3"] }] }""");
        var (samples, block) = (Mix(3 * Second), new float[735]);

        // A smooth wave of this pitch and level climbs 0.01 a sample at its steepest.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.005, 0.011);
        Assert.InRange(samples[(2 * Second)..(2 * Second + 500)].Max(), 0.25, 0.35);

        // The block already exists and the mixer has run before, so that only what mixing itself
        // allocates on this thread is counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            AudioMixer.Main.Mix(block);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Clips_are_not_read_and_do_not_pile_up_while_nobody_mixes()
    {
        using var game = Driver.Blank();
        var source = new AudioSource();

        for (var i = 0; i < 1000; i++)
            source.PlayOneShot(AudioClip.Named($"missing-{i}"));

        // At least one voice shows that playing does register, and at most eight that a thousand
        // unmixed clips do not pile up.
        Assert.InRange(AudioMixer.Main.VoiceCount, 1, 8);
    }

    [Fact]
    public void A_broken_description_is_reported_once_and_stays_silent()
    {
        using var game = Playing("""{ "Tracks": [{ "Volume": 0.5, "Notes": ["H4"] }] }""");
        // This is early enough because the description is read only once mixing starts. Without
        // it, disposing of the driver would throw for the logged error.
        game.Log.ExpectError("\"H4\" is not a pitch");

        Assert.Equal(0, Mix(5000).Max());
        Assert.Single(game.Log.Errors);
    }

    static Driver Playing(string description) => Driver.Blank(
        scene => scene.World.Add(new AudioSource { Clip = AudioClip.Named("click"), Loop = true, PlaysWhenEnabled = true }),
        new Setup { ContentEdits = { ["sound/click.json"] = _ => description } });

    static float[] Mix(int length)
    {
        var samples = new float[length];
        AudioMixer.Main.Mix(samples);
        return samples;
    }
}
