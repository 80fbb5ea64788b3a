/*
 * Keeps the two volumes in the preferences, each under its own key.
 */
using Game.Features.GameSettings.Domain;

namespace Game.Features.GameSettings.Infrastructure;

public sealed class PrefsGameSettingsRepository : IGameSettingsRepository
{
    const int DefaultVolume = Volume.Full;
    const string MusicVolumeKey = "GameSettings.MusicVolume";
    const string SfxVolumeKey = "GameSettings.SfxVolume";

    public void SetMusicVolume(int value) => Preferences.SetInt(MusicVolumeKey, value);

    public void SetSfxVolume(int value) => Preferences.SetInt(SfxVolumeKey, value);

    public int GetMusicVolume() => Read(MusicVolumeKey);

    public int GetSfxVolume() => Read(SfxVolumeKey);

    /// <summary>
    /// Clamps on reading, since the setters store values as they come: a stored 150 reads as 100,
    /// -5 as 0, and a missing key as 100.
    /// </summary>
    static int Read(string key) => Math.Clamp(Preferences.GetInt(key, DefaultVolume), 0, Volume.Full);
}
