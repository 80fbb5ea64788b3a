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
        Assert.True(game.Run.HasFocus);
        press.SetButton(false);
        game.Step();
        press.Settle();

        Assert.False(game.Run.HasFocus);
        Assert.Equal("Lv. 2", game.TextOf("DishCost.1/Level"));
    }

    static PressFocus OpenFirstDish(Driver game)
    {
        game.OpenRestaurant(1);
        game.Run.Pointer.Move(game.Find(Buy).ScreenCenter);
        Assert.Single(game.All<RestaurantUpgradePopup>());
        return new PressFocus(game.Run);
    }
}
