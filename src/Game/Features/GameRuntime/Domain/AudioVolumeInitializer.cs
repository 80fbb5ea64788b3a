/*
 * Applies the stored music and effects volumes to the mixer at start, so they take effect without
 * the settings dialog being opened.
 */
using Game.Features.GameSettings.Domain;
using Game.Features.GameSettings.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class AudioVolumeInitializer : GameInitializer
{
    public required AudioMixer AudioMixer { get; init; }

    public static float DBVolume(int volume) => Volume.ToDecibels(volume);

    public override void Initialize()
    {
    }

    /// <summary>
    /// Stored percentages become decibels: 100 gives 0 and 50 gives about -13.9.
    /// </summary>
    protected override void OnStart()
    {
        var settings = GameSettingsProvider.GetGameSettingsRepository();
        AudioMixer.SetParameter(Sounds.MusicParameter, DBVolume(settings.GetMusicVolume()));
        AudioMixer.SetParameter(Sounds.EffectsParameter, DBVolume(settings.GetSfxVolume()));
    }
}
