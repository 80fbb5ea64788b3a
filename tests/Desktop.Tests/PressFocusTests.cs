/*
 * Checks that PressFocus holds back a loss of focus while the mouse button is down, so that a
 * press still ends in its click. SetButton and SetFocus feed it window events, Step runs a frame
 * of the game, and Settle after the frame passes on a loss that no longer has to wait. Success is
 * read from the dish's level, which rises by one with each purchase from level 1.
 */
using Desktop.Sdl;
using Game.Features.Restaurants.Delivery;

namespace Desktop.Tests;

public class PressFocusTests
{
    const string Buy = "DishCost.1/Buy";

    [Fact]
    public void Focus_that_flickers_during_a_hold_leaves_the_hold_buying()
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e6));
        var press = OpenFirstDish(game);

        press.SetButton(true);
        game.Step();
        press.SetFocus(false);
        game.Step();
        press.SetFocus(true);
        // Two repeats fall within this hold, and the release clicks once more, which makes level
        // 4.
        game.Wait(0.65);
        press.SetButton(false);
        game.Step();
        press.Settle();

        Assert.True(game.Run.HasFocus);
        Assert.DoesNotContain(game.Log.Infos, line => line.StartsWith("Schedule notification", StringComparison.Ordinal));
        Assert.Equal("Lv. 4", game.TextOf("DishCost.1/Level"));
    }

    [Fact]
    public void A_focus_lost_during_a_press_counts_after_its_release_has_clicked()
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e6));
        var press = OpenFirstDish(game);

        press.SetButton(true);
        game.Step();
        press.SetFocus(false);
        // The loss is held back, as the button is still down.
        Assert.True(game.Run.HasFocus);
        press.SetButton(false);
        game.Step();
        // The frame before this has handled the release, so the loss can now reach the game
        // without costing the click.
        press.Settle();

        Assert.False(game.Run.HasFocus);
        Assert.Equal("Lv. 2", game.TextOf("DishCost.1/Level"));
    }

    /// <summary>
    /// Events as they come in one batch, and <c>|</c> for a frame and the settling before the next batch. <c>outside</c>
    /// lets go of the mouse where the window never hears of it, and <c>wait</c> is a second of frames.
    /// </summary>
    [Theory]
    [InlineData("down | up lost | |", "Lv. 2", false)]
    [InlineData("down up lost | | |", "Lv. 2", false)]
    [InlineData("down lost up | | |", "Lv. 2", false)]
    [InlineData("down | lost outside | | wait", "Lv. 1", false)]
    [InlineData("down | lost outside | up | |", "Lv. 2", false)]
    [InlineData("down | lost wait", "Lv. 7", true)]
    [InlineData("down | lost wait up | |", "Lv. 8", false)]
    public void A_focus_lost_about_a_press_never_loses_its_click_nor_outlives_the_button(string events, string level, bool hasFocus)
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e6));
        var isMouseDown = false;
        // The lambda reads the variable at each call, so later events change what it reports.
        var press = OpenFirstDish(game, () => isMouseDown);

        foreach (var e in events.Split(' '))
        {
            switch (e)
            {
                case "down" or "up":
                    isMouseDown = e == "down";
                    press.SetButton(isMouseDown);
                    break;
                case "lost":
                    press.SetFocus(false);
                    break;
                case "outside":
                    // The real button is up but PressFocus gets no event. If none follows, the
                    // press ends without a click at level 1, while a late "up" still buys and
                    // gives level 2.
                    isMouseDown = false;
                    break;
                case "|" or "wait":
                    // A "wait" after one frame holds the button for just over a second, long
                    // enough for six repeats and level 7. An "up" after that adds its own click
                    // for level 8.
                    for (var frame = 0; frame < (e == "wait" ? 60 : 1); frame++)
                    {
                        game.Step();
                        press.Settle();
                    }
                    break;
            }
        }

        Assert.Equal((level, hasFocus), (game.TextOf("DishCost.1/Level"), game.Run.HasFocus));
    }

    static PressFocus OpenFirstDish(Driver game, Func<bool>? isMouseDown = null)
    {
        game.OpenRestaurant(1);
        // The pointer is only moved onto the button here, and the press itself comes from the
        // test's events.
        game.Run.Pointer.Move(game.Find(Buy).ScreenCenter);
        Assert.Single(game.All<RestaurantUpgradePopup>());
        // Unless a test says otherwise, the mouse counts as held, so that SetButton alone decides
        // when the press ends.
        return new PressFocus(game.Run, isMouseDown ?? (() => true));
    }
}
