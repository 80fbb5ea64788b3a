/*
 * Shows the music and effects volumes and applies them to the mixer. A change to a slider or
 * switch goes to the presenter, which saves it and calls back ShowMusicVolume or ShowSfxVolume;
 * these bring the slider, switch and mixer into line.
 */
using Game.Features.GameSettings.Domain;
using Game.Features.GameSettings.Presentation;
using Game.Features.GameSettings.Providers;

namespace Game.Features.GameSettings.Delivery;

public sealed class SoundSettingsView : Component
{
    SoundSettingsPresenter _presenter = null!;

    public required Toggle MusicToggle { get; init; }
    public required Slider MusicSlider { get; init; }
    public required Toggle SfxToggle { get; init; }
    public required Slider SfxSlider { get; init; }
    public required AudioMixer AudioMixer { get; init; }

    public static float DBVolume(int volume) => Volume.ToDecibels(volume);

    public void ShowMusicVolume(int volume) => ShowVolume(MusicSlider, MusicToggle, Sounds.MusicParameter, volume);

    public void ShowSfxVolume(int volume) => ShowVolume(SfxSlider, SfxToggle, Sounds.EffectsParameter, volume);

    protected override void OnCreate()
    {
        // The constructor already shows the stored volumes, so the controls are filled before any
        // handler listens.
        _presenter = new SoundSettingsPresenter(this, GameSettingsProvider.GetGameSettingsRepository());
        MusicToggle.Changed.Subscribe(_presenter.OnMusicToggleValueChanged);
        MusicSlider.Changed.Subscribe(_presenter.OnMusicVolumeValueChanged);
        SfxToggle.Changed.Subscribe(_presenter.OnSfxToggleValueChanged);
        SfxSlider.Changed.Subscribe(_presenter.OnSfxVolumeValueChanged);
    }

    void ShowVolume(Slider slider, Toggle toggle, string parameter, int volume)
    {
        slider.Value = volume;
        // Must stay silent: dragging from 0 to 30 turns the switch on, and a notification would
        // make the presenter jump to 100.
        toggle.SetWithoutNotify(volume != 0);
        AudioMixer.SetParameter(parameter, DBVolume(volume));
    }
}
