/*
 * Checks the favourite dish service without its screens, through the states Assigned, Active,
 * Cooldown and Empty. Begin assigns and activates a dish of restaurant 1, then time passes in
 * play, while away or by a shifted clock. State and GetFavoriteTimeLeft are read afterwards. An
 * active dish lasts 180 seconds and its cooldown 600, so a full cycle ends at 780.
 */
using Game.Features.FavoriteDishes.Domain;
using Game.Features.FavoriteDishes.Providers;
using Game.Features.Restaurants.Providers;
using static Game.Features.FavoriteDishes.Domain.FavoriteDish;

namespace Game.Tests;

public class FavoriteDishServiceTests
{
    /// <summary>
    /// Asked from the provider at each use, so no instance from before a restart is kept.
    /// </summary>
    static FavoriteDishService Service => FavoriteDishProvider.GetFavoriteDishService();

    static States State => Service.GetFavoriteDish(1).State;

    [Fact]
    public void A_dish_runs_cools_down_and_empties_and_each_change_is_announced()
    {
        using var game = Driver.Start();
        List<(States, double)> changes = [];
        // Times are cut to whole seconds, because a change is noticed on a frame and may come a
        // fraction late.
        FavoriteDishProvider.OnFavoriteDishChanged.Subscribe(_ => changes.Add((State, Math.Round(Clock.Time, MidpointRounding.ToZero))));

        Begin();
        Assert.Equal([1], Service.GetActiveFavoriteRestaurantIds());
        game.Wait(790, frameSeconds: 0.25);

        Assert.Equal([(States.Assigned, 0), (States.Active, 0), (States.Cooldown, 180), (States.Empty, 780)], changes);
        Assert.Single(game.Device.Events, line => line.Contains("favorite_dish_request"));
    }

    /// <summary>
    /// After 500 seconds, 320 of the 600 seconds of cooldown are used and 280 remain. The time left
    /// can be negative for an empty dish, so State must be read with it.
    /// </summary>
    [Theory]
    [InlineData(160, States.Active, 20)]
    [InlineData(180, States.Cooldown, 600)]
    [InlineData(500, States.Cooldown, 280)]
    [InlineData(780, States.Empty, -600)]
    public void Time_away_counts_whether_the_game_was_closed_or_minimised(int away, States state, int secondsLeft)
    {
        foreach (var closes in new[] { true, false })
        {
            using var game = Driver.Start();
            Begin();

            if (closes)
                game.Restart(TimeSpan.FromSeconds(away));
            else
                game.Minimise(TimeSpan.FromSeconds(away));

            Assert.Equal((state, secondsLeft), (State, Service.GetFavoriteTimeLeft(1)));
        }
    }

    [Theory]
    [InlineData(false, States.Active, 180)]
    [InlineData(true, States.Cooldown, 600)]
    public void A_clock_set_back_days_after_a_start_or_a_stop_leaves_no_period_longer_than_its_length(bool stops, States state, int secondsLeft)
    {
        foreach (var closes in new[] { true, false })
        {
            using var game = Driver.Start();
            Begin();
            if (stops)
                Service.CooldownFavoriteDish(1);

            // Measured by the clock alone, the period would now have three days more to go. It
            // must be cut to its full length.
            game.ShiftClock(TimeSpan.FromDays(-3));
            if (closes)
                game.Restart();
            else
                game.Minimise(TimeSpan.Zero);

            Assert.Equal((state, secondsLeft), (State, Service.GetFavoriteTimeLeft(1)));
        }
    }

    [Fact]
    public void The_end_of_a_skipped_cooldown_leaves_a_dish_chosen_since()
    {
        using var game = Driver.Start();
        Begin();
        Service.CooldownFavoriteDish(1);
        Service.EmptyFavoriteDish(1);

        Assign();
        // Runs past the 600 seconds of the skipped cooldown, whose end must not empty the new
        // choice.
        game.Wait(610, frameSeconds: 0.25);

        Assert.Equal(States.Assigned, State);
    }

    /// <summary>
    /// Only the first row is consistent. The others have another restaurant's id under this key, a
    /// dish id that is refused, and a state number outside the accepted ones.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, States.Assigned)]
    [InlineData(2, 1, 0, States.Empty)]
    [InlineData(1, 44, 0, States.Empty)]
    [InlineData(1, 1, 9, States.Empty)]
    public void A_stored_record_that_makes_no_sense_is_left_out(int restaurantId, int dishId, int stored, States expected)
    {
        using var game = Driver.Start(Saves.New().WithRecord("FavoriteDish.1", new { RestaurantId = restaurantId, DishId = dishId, State = stored }));

        Assert.Equal(expected, State);
    }

    static void Assign() => Service.AssignFavoriteDish(RestaurantsProvider.RestaurantService.GetRestaurantById(1)!.Dishes[0]);

    static void Begin()
    {
        // Activation works on the assigned dish, so the assignment comes first.
        Assign();
        Service.ActivateFavoriteDish(1);
    }
}
