/*
 * Shows the theme's pieces in one dialog over a new game: text, a list of cards, buttons, a ring
 * and a toast. The dialog is added straight to the popup holder instead of going through the popup
 * manager, and the holder has to exist by then, so the game starts first.
 */
using Game.Theme;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Providers;

namespace Workbench.Screens;

/// <summary>The theme's pieces side by side.</summary>
sealed class ThemeScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using var game = Driver.Start();
        var dialog = new Dialog("Burger Barn")
        {
            HeaderColor = Palette.Refuse,
            Icon = Resources.Sprite("dishes/classic-burger"),
            Content =
            {
                Text.Body("Body text wraps by itself, and a <color=#249437>part of it</color> may have a colour of its own."),
                Bars.List(new Column(10).Containing(Enumerable.Range(1, 5).Select(Card))).Sized(null, 300),
                new Row(10).Containing(
                    Buttons.Labelled("Free", Faces.Free),
                    Buttons.Priced("Dear", "gem", Text.OnButton("95")),
                    Bars.Ring(64, Palette.Free).Containing(Art.Icon("drone", 44)).Set(ring => ring.Value = 0.7f)),
            },
        };
        PopupHolder.Instance!.Node.Children.Add(dialog);
        ToastProvider.Show("Not enough coins");
        album.Take(game, "theme");
    }

    /// <summary>
    /// The number picks the vehicle picture, so a stage with that number must exist, and it fills
    /// the bar: card 2 reads 2/5 and sets 0.4. Numbers 1 to 5 keep the bar between 0.2 and 1.
    /// </summary>
    static Node Card(int number) => Surfaces.Card().Set(card => card.Layout = Layout.Row(10)).Containing(
        Surfaces.Tile(68).Containing(Art.Picture($"vehicles/stage-{number}", 56)),
        new Column(2).Growing().Containing(
            Text.Heading("Speed").Left(),
            Text.Detail("1.5 speed").Left(),
            Bars.Progress(20).Containing(Text.Tiny($"{number}/5")).Set(bar => bar.Value = number / 5f)),
        Buttons.Priced("Buy", "coin", Text.OnButton("179.77dt")).Sized(120, 54));
}
