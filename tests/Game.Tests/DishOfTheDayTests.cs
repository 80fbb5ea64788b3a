/*
 * Tests the Dish of the Day screens: the strip, the restaurant rows, the dish chooser and the
 * pictures on map and bubbles. StartWithFriesChosen brings a game to the point where a dish is
 * chosen but not started. From there a row goes through Start, Stop and Free, and Row condenses
 * what it shows into one string. A dish runs for 3 minutes and cools down for 10, and the expected
 * times derive from that.
 */
using Game.Features.FavoriteDishes.Delivery;
using Game.Features.Restaurants.Providers;
using KestruneCore.AdsMediation.Providers;

namespace Game.Tests;

public class DishOfTheDayTests
{
    const string Barn = "Burger Barn";
    const string Piazza = "Pizza Piazza";
    const string EmptyRow = "Select a dish that will be ordered more frequently. 3m 00s Start";
    const string Fries = "Once activated, customers will order Fries more often.";

    static SaveData TwoRestaurants() => Saves.New().WithRestaurant(1, level: 3).WithRestaurant(2).WithBuildings(5).WithGuideDone();

    /// <summary>
    /// Joins description, timer and the first text of the action button, so one comparison covers a
    /// row's whole state.
    /// </summary>
    static string Row(Driver game, string restaurant) =>
        $"{game.TextOf($"{restaurant}/Description")} {game.TextOf($"{restaurant}/Timer")} {game.Texts($"{restaurant}/Action")[0]}";

    /// <summary>
    /// Null means that no dish picture is showing, which the tests use as the sign of a dish that
    /// is not running.
    /// </summary>
    static Sprite? Picture(Driver game, string path) => game.Shows($"{path}/Dish") ? ((Image)game.Find($"{path}/Dish")).Sprite : null;

    static Driver StartWithFriesChosen()
    {
        var game = Driver.Start(TwoRestaurants());
        game.OpenDishes();
        game.ChooseDish(Barn, "Fries");
        return game;
    }

    [Fact]
    public void The_strip_appears_with_the_third_dish()
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e9).WithGuideDone());
        game.OpenRestaurant(1);

        game.Tap("DishCost.2/Buy");
        game.Wait(0.2);
        Assert.False(game.Shows("Dish strip"));

        game.Tap("DishCost.3/Buy");
        game.Wait(0.2);
        Assert.Equal("Dish of the Day", game.TextOf("Dish strip"));
    }

    [Fact]
    public void Each_restaurant_is_started_stopped_and_skipped_apart()
    {
        using var game = StartWithFriesChosen();
        Assert.Equal(($"{Fries} 3m 00s Start", EmptyRow), (Row(game, Barn), Row(game, Piazza)));
        Assert.Null(Picture(game, "Restaurant 1"));

        game.Tap($"{Barn}/Start");
        game.Wait(20.5, frameSeconds: 0.25);
        // 180 less 20.5 seconds is 159.5, so either neighbouring second is accepted.
        Assert.Matches($"{Fries} 2m (39|40)s Stop", Row(game, Barn));
        Assert.Equal(160, game.All<FavoriteDishBubbleItem>().Single().TimerSlider.Value, tolerance: 1f);
        Assert.All(["Restaurant 1", "Bubble 1"], path => Assert.Same(Resources.Sprite("dishes/fries"), Picture(game, path)));
        Assert.Null(Picture(game, "Restaurant 2"));

        game.ChooseDish(Piazza, "Pizza Slice");
        game.Tap($"{Piazza}/Start");
        game.Tap($"{Barn}/Stop");
        Assert.Equal("Dish of the Day is not ready yet. 10m 00s Free", Row(game, Barn));
        // Bubbles follow the running dishes, not the restaurants: with the Barn stopped, the
        // Piazza's dish moves up to the first bubble.
        Assert.All(["Restaurant 2", "Bubble 1"], path => Assert.Same(Resources.Sprite("dishes/pizza-slice"), Picture(game, path)));
        Assert.Null(Picture(game, "Restaurant 1"));

        game.Tap($"{Piazza}/Stop");
        game.Tap($"{Piazza}/Free");
        game.Wait(1);
        Assert.Equal(EmptyRow, Row(game, Piazza));
        // Skipping the Piazza's cooldown must leave the Barn's in place.
        Assert.True(game.Shows($"{Barn}/Free"));
        Assert.Equal("ad_skip_priority_cooldown_1_android", PlacementOfPress(game, $"{Barn}/Free"));
    }

    [Fact]
    public void A_refusal_says_why()
    {
        using var game = StartWithFriesChosen();

        Refuses($"{Piazza}/No dish", "Add a dish first");
        game.Tap($"{Barn}/Start");
        Refuses($"{Barn}/Choose", "Dish of the Day is already active");
        game.Tap($"{Barn}/Stop");
        Refuses($"{Barn}/Choose", "Available in: 10m 00s");
        game.Tap($"{Piazza}/Choose");
        Refuses("Lasagne/Locked", "Not unlocked yet");

        // Leaving the chooser after a refused dish must not assign anything.
        game.Tap("Close");
        Assert.Equal(EmptyRow, Row(game, Piazza));

        void Refuses(string button, string toast)
        {
            game.Tap(button);
            Assert.Equal(toast, game.Toast);
        }
    }

    /// <summary>
    /// The rows are patterns that may match part of the text. After 4 seconds away, 3m 00s becomes
    /// about 2m 56s and 10m 00s about 9m 56s, hence "5.".
    /// </summary>
    [Theory]
    [InlineData("", $"{Fries} 3m 00s Start")]
    [InlineData("Start", $"{Fries} 2m 5.s Stop")]
    [InlineData("Start Stop", "not ready yet. 9m 5.s Free")]
    [InlineData("Start Stop Free", EmptyRow)]
    public void Every_state_survives_a_restart(string presses, string row)
    {
        using var game = StartWithFriesChosen();
        foreach (var button in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Tap($"{Barn}/{button}");

        game.Restart(away: TimeSpan.FromSeconds(4));
        game.OpenDishes();

        Assert.Matches(row, Row(game, Barn));
        Assert.All(["Restaurant 1", "Bubble 1"], path => Assert.Equal(presses == "Start", Picture(game, path) is not null));
    }

    [Fact]
    public void A_running_dish_takes_a_larger_share_of_the_orders()
    {
        using var game = Driver.Start(TwoRestaurants().WithRestaurant(1, level: 24));
        game.OpenDishes();
        game.ChooseDish(Barn, "Fries");
        // Has to be measured before the start, as it is the base for comparison.
        var before = ShareOfFries();

        game.Tap($"{Barn}/Start");

        Assert.InRange(ShareOfFries(), before + 0.2, 1);

        double ShareOfFries()
        {
            var dishes = new List<int>();
            using var orders = RestaurantsProvider.OnDishRequested.Where(it => it.RestaurantId == 1).Subscribe(it => dishes.Add(it.DishId));
            // Stays just under the 180 seconds a dish runs, so the second measurement falls wholly
            // within the active period.
            game.Wait(175, frameSeconds: 0.25);
            // Averaging ones and zeros gives the share of dish 2, Fries. Average throws on an
            // empty list, so a run without orders fails.
            return dishes.Average(id => id == 2 ? 1 : 0);
        }
    }

    /// <summary>
    /// There is room for three bubbles. Up to three dishes get a picture each. Beyond that two keep
    /// theirs and the last shows the rest, so 9 gives 2 pictures and "7".
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Dish of the Day")]
    [InlineData(3, 3, "")]
    [InlineData(4, 2, "2")]
    [InlineData(9, 2, "7")]
    public void The_last_bubble_counts_the_dishes_that_have_none(int running, int pictures, string text)
    {
        using var game = Driver.Start(Saves.Finished().WithRunningDishes(running));

        Assert.Equal((pictures, text), (game.FindAll("Dish strip/Dish").Count, game.TextOf("Dish strip")));
    }

    static string? PlacementOfPress(Driver game, string button)
    {
        string? placement = null;
        // Subscribed before the tap, because the reward arrives while the button is being handled.
        // Without a reward the result stays null.
        using var rewards = AdsMediationProvider.GetAdsMediationService().OnRewardedAdReceiveRewardEvent().Subscribe(it => placement = it.Placement);
        game.Tap(button);
        return placement;
    }
}
