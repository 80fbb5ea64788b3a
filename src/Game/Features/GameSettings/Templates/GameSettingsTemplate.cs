/*
 * Builds the round button that opens the settings and the settings dialog itself. The dialog
 * stacks the sound cards, the vibration card, the support button and the version. Nodes are
 * created first and then passed to the components that give them behavior, so this code holds only
 * layout and wiring.
 */
using Game.Features.GameSettings.Delivery;
using Game.Features.GameSettings.Domain;

namespace Game.Features.GameSettings.Templates;

static class GameSettingsTemplate
{
    public static Node OpenButton()
    {
        var button = Buttons.Round("Settings", "gear", Palette.Ink, size: 44).At(Anchor.TopRight, new(Top: 12, Right: 12));
        return button.With(new OpenGameSettingsButton { Button = button });
    }

    public static Node Build()
    {
        // The version label and support button get names because each is both placed in the dialog
        // and handed to its own component.
        var version = Text.Caption().Named("Version");
        var support = Buttons.Chunky("Support", Faces.Free, Art.Icon("mail", 30), Text.OnButton("Support")).AsMain();
        var dialog = new Dialog("Settings")
        {
            Icon = Resources.Sprite("icons/gear"),
            Content =
            {
                SoundBlock(),
                HapticsCard(),
                support.With(new SupportButtonView { SupportButton = support }),
                version.With(new SettingsVersionView { VersionText = version }),
            },
        };

        dialog.Emblem.Color = dialog.HeaderColor;
        // The dialog's backdrop serves as the background button, so a press outside closes the
        // settings too.
        return dialog.With(new GameSettingsView { CloseButton = dialog.Close, BackgroundButton = dialog.Backdrop });
    }

    static Node SoundBlock()
    {
        // The view is made before the layout, and the cards below take their controls from it, so
        // what is shown and what is handled are the same objects. Both sliders are built with
        // Volume.Full, matching the range the repository reads back.
        var view = new SoundSettingsView
        {
            MusicToggle = Controls.Switch("Music switch"),
            MusicSlider = Controls.Slider("Music volume", Volume.Full),
            SfxToggle = Controls.Switch("Sounds switch"),
            SfxSlider = Controls.Slider("Sounds volume", Volume.Full),
            AudioMixer = AudioMixer.Main,
        };

        return new Column(16).At(Anchor.FillWidth).With(view).Containing(
            Card("Music", "music", view.MusicToggle).Containing(view.MusicSlider),
            Card("Sounds", "sound", view.SfxToggle).Containing(view.SfxSlider));
    }

    static Node HapticsCard()
    {
        var toggle = Controls.Switch("Vibration switch");
        return Card("Vibration", "vibration", toggle).With(new HapticsSettingsView { HapticsToggle = toggle });
    }

    /// <summary>
    /// The shared frame of the cards: a row with icon, title and switch. The column layout leaves
    /// room for SoundBlock to put a slider under that row.
    /// </summary>
    static Panel Card(string title, string icon, Toggle toggle) => Surfaces.Card()
        .Set(card => (card.Layout, card.Padding) = (Layout.Column(6), 14))
        .Containing(new Row(12).At(Anchor.FillWidth).Containing(
            Surfaces.Tile(48).Containing(Art.Icon(icon, 36)),
            Text.Figure(title).Left().Growing(),
            toggle));
}
