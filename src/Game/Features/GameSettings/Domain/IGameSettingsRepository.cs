namespace Game.Features.GameSettings.Domain;

/// <summary>Volumes run from 0 to 100.</summary>
public interface IGameSettingsRepository
{
    void SetMusicVolume(int value);

    void SetSfxVolume(int value);

    int GetMusicVolume();

    int GetSfxVolume();
}
