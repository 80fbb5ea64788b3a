/*
 * Drives the Settings popup by taps and drags and checks what reaches the stored preferences, the
 * main audio mixer and the device. OpenSettings starts a game with the popup open; the range test
 * starts from a prepared save instead. Restarts within a test tell what was stored from what was
 * merely on screen.
 */
namespace Game.Tests;

public class SettingsTests
{
    /// <summary>
    /// The decibels fit 20 * ln(volume / 100): 37 gives 20 * ln 0.37 = -19.89, while 0 gives
    /// -92.10, which is 20 * ln 0.01, a finite floor.
    /// </summary>
    [Theory]
    [InlineData("Music", "GameSettings.MusicVolume", "musicVol")]
    [InlineData("Sounds", "GameSettings.SfxVolume", "sfxVol")]
    public void A_volume_follows_its_slider_and_its_switch_and_survives_a_restart(string row, string key, string parameter)
    {
        using var game = OpenSettings();
        var slider = (Slider)game.Find($"{row} volume");
        // The last child's width comes off, so that a fraction of the travel is the same fraction
        // of the range.
        var travel = new Vector2(slider.Size.X - slider.Children[^1].Size.X, 0);
        Expect(100, 0, "ON");

        // From the centre this ends at 0.5 - 0.6 = -0.1 of the range, past its end, and must read
        // 0.
        game.Drag(slider.ScreenCenter, slider.ScreenCenter - travel * 0.6f);
        Expect(0, -92.10, "OFF");
        game.Tap($"{row} switch");
        Expect(100, 0, "ON");
        game.Tap($"{row} switch");
        Expect(0, -92.10, "OFF");
        // 0.379 of the range must give 37: the rest is cut off, not rounded up.
        game.TapAt(slider.ScreenCenter + travel * (0.379f - 0.5f));
        Expect(37, -19.89, "ON");

        game.Restart();
        // Read before Settings is opened again, so the launch itself must have set the mixer.
        Assert.Equal(-19.89, AudioMixer.Main.GetParameter(parameter), tolerance: 0.01);
        game.Tap("Settings");
        Expect(37, -19.89, "ON");

        void Expect(int volume, double decibels, string word)
        {
            Assert.Equal((volume, word), (Preferences.GetInt(key, 100), game.TextOf($"{row} switch")));
            Assert.Equal(volume, ((Slider)game.Find($"{row} volume")).Value);
            Assert.Equal(decibels, AudioMixer.Main.GetParameter(parameter), tolerance: 0.01);
        }
    }

    [Theory]
    [InlineData(-5, -92.10)]
    [InlineData(1_000_000, 0)]
    public void An_absurd_stored_volume_is_brought_into_range(int stored, double decibels)
    {
        using var game = Driver.Start(Saves.New().With("GameSettings.MusicVolume", stored));

        Assert.Equal(decibels, AudioMixer.Main.GetParameter("musicVol"), tolerance: 0.01);
    }

    [Fact]
    public void Controls_vibrate_until_vibration_is_switched_off()
    {
        using var game = OpenSettings();
        game.Tap("Music switch", times: 2);
        // The tap made in OpenSettings counts here too.
        Assert.Equal([0.25f, 0.25f, 0.5f], game.Device.Rumbles);

        game.Tap("Vibration switch");
        // Drops the rumbles so far, leaving the list to the taps that follow the switch.
        game.Device.Rumbles.Clear();
        game.Tap("Close");
        game.Restart();
        game.Tap("Settings");

        Assert.Empty(game.Device.Rumbles);
        Assert.Equal(("OFF", 0), (game.TextOf("Vibration switch"), Preferences.GetInt("GameSettings.Haptics", 1)));
    }

    [Fact]
    public void It_tells_the_version_writes_to_support_and_closes_from_outside()
    {
        using var game = OpenSettings();
        Assert.Equal($"Version {Application.Version}", game.TextOf("Version"));

        game.Tap("Support");
        Assert.Equal(["mailto:support@example.com?subject=Pendrake%20Support"], game.Device.OpenedLinks);

        game.TapAt(new Vector2(10, 500));
        Assert.False(game.Shows("Support"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Support_names_its_address_whether_or_not_the_mail_link_opens(bool opensLinks)
    {
        using var game = OpenSettings();
        game.Device.OpensLinks = opensLinks;

        game.Tap("Support");

        Assert.Equal("Write to us at support@example.com", game.Toast);
    }

    static Driver OpenSettings()
    {
        var game = Driver.Start();
        game.Tap("Settings");
        game.Wait(0.5);
        return game;
    }
}
