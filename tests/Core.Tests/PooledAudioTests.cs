/*
 * Checks that the audio service borrows a source for each clip and gives it back once the clip has
 * ended.
 */
using KestruneCore.Audio.Providers;
using KestruneCore.Pooling.Delivery;
using KestruneCore.Pooling.Providers;

namespace Core.Tests;

public class PooledAudioTests
{
    [Fact]
    public void A_source_goes_back_to_the_pool_when_its_clip_has_played()
    {
        using var game = Driver.Blank();
        var (audio, clip) = (AudioProvider.GetAudioService(), AudioClip.Named("switch-on"));
        // The pool service is made ready first, as the audio service gets its sources from it.
        PoolProvider.GetPoolService().Initialize();
        audio.Initialize(new Template<AudioSourcePoolObject>("Source", BuildSource), initialPoolSize: 1);

        audio.Play(clip);
        audio.Play(clip);

        // Two voices from a pool of one: the second clip gets a source of its own and does not cut
        // off the first.
        Assert.Equal(2, AudioMixer.Main.VoiceCount);
        Assert.Equal(clip.Length, game.WaitUntil(() => !game.Shows<AudioSourcePoolObject>()), tolerance: 0.04);
        Assert.Equal(0, AudioMixer.Main.VoiceCount);
    }

    static Node BuildSource()
    {
        var source = new AudioSource();
        return new Node().With(source, new AudioSourcePoolObject { AudioSource = source });
    }
}
