/*
 * Initialize creates a pool of audio sources from a template and must run before Play. Each Play
 * borrows a source and gives it back when the clip is over.
 */
using KestruneCore.Pooling.Delivery;
using KestruneCore.Pooling.Domain;
using KestruneCore.Pooling.Providers;

namespace KestruneCore.Audio.Domain;

/// <summary>Plays clips on pooled sources, for sounds that belong to no control.</summary>
public sealed class AudioService
{
    PoolService _poolService = null!;
    Template<AudioSourcePoolObject> _audioSourceTemplate = null!;

    public void Initialize(Template<AudioSourcePoolObject> audioSourceTemplate, int initialPoolSize)
    {
        _audioSourceTemplate = audioSourceTemplate;
        _poolService = PoolProvider.GetPoolService();
        _poolService.CreatePool(audioSourceTemplate, initialPoolSize);
    }

    public void Play(AudioClip clip)
    {
        // Without a source from the pool the sound is skipped silently.
        if (_poolService.GetObjectFromPool(_audioSourceTemplate) is not { } source)
            return;

        source.Play(clip);
        // Returning the source any earlier could let another Play take it in mid-clip.
        source.Node.After(clip.Length, () => _poolService.ReturnObjectToPool(source));
    }
}
