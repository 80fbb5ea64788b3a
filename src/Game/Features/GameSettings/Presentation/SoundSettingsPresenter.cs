/*
 * Stands between the sound controls and the stored volumes: each change is saved first and then
 * shown. The switches have no stored state of their own; they are just volumes of 0 or 100.
 */
using Game.Features.GameSettings.Delivery;
using Game.Features.GameSettings.Domain;

namespace Game.Features.GameSettings.Presentation;

public sealed class SoundSettingsPresenter
{
    readonly SoundSettingsView _soundSettingsView;
    readonly IGameSettingsRepository _gameSettingsRepository;

    public SoundSettingsPresenter(SoundSettingsView view, IGameSettingsRepository repository)
    {
        (_soundSettingsView, _gameSettingsRepository) = (view, repository);
        // Calls into the view at once, so its controls and mixer must already be set.
        view.ShowMusicVolume(repository.GetMusicVolume());
        view.ShowSfxVolume(repository.GetSfxVolume());
    }

    /// <summary>
    /// Switching off stores 0, so switching on again gives 100, not the earlier level.
    /// </summary>
    public void OnMusicToggleValueChanged(bool isOn) => OnMusicVolumeValueChanged(isOn ? Volume.Full : 0);

    public void OnMusicVolumeValueChanged(float value)
    {
        // The cast drops the fraction: 42.9 is saved and shown as 42.
        _gameSettingsRepository.SetMusicVolume((int)value);
        _soundSettingsView.ShowMusicVolume((int)value);
    }

    public void OnSfxToggleValueChanged(bool isOn) => OnSfxVolumeValueChanged(isOn ? Volume.Full : 0);

    public void OnSfxVolumeValueChanged(float value)
    {
        _gameSettingsRepository.SetSfxVolume((int)value);
        _soundSettingsView.ShowSfxVolume((int)value);
    }
}
