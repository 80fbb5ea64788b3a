using KestruneCore.Pooling.Domain;

namespace KestruneCore.Pooling.Delivery;

/// <summary>Whoever takes it from the pool returns it.</summary>
public sealed class AudioSourcePoolObject : PoolObject
{
    public required AudioSource AudioSource { get; init; }

    public void Play(AudioClip clip)
    {
        AudioSource.Clip = clip;
        AudioSource.Play();
    }
}
