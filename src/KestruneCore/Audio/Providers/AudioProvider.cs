/*
 * Hands out the audio service, which still needs its Initialize before it can play.
 */
using KestruneCore.Audio.Domain;

namespace KestruneCore.Audio.Providers;

public static class AudioProvider
{
    static readonly PerRun<AudioService> _audioService = new(() => new());

    public static AudioService GetAudioService() => _audioService.Value;
}
