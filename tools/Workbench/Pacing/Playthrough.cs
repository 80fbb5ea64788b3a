/*
 * Runs single games for the pacing trial. Play starts from an empty save and gives a player its
 * turns until all stars are won or the time limit passes, with the diary listening.
 * MeasureFinishedCity has no player and only adds up what each restaurant earns.
 */
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;

namespace Workbench.Pacing;

static class Playthrough
{
    const double SecondsBetweenTurns = 2;

    /// <summary>From an empty save to the last star.</summary>
    public static Diary Play(Conditions conditions, int seed, Diary diary, Func<Hands, Diary, SteadyPlayer> createPlayer)
    {
        using var game = Driver.Start(new Setup { Seed = seed });
        // Hands and the player search the stage as they are constructed, so the game takes a step
        // first.
        game.Step();
        var hands = new Hands(game, conditions.FrameSeconds);
        var player = createPlayer(hands, diary);
        var allStars = RestaurantsProvider.RestaurantService.GetRestaurantCount() * RestaurantStarsService.MaxStarsCount;
        diary.Follow();

        while (diary.Stars < allStars && Clock.Time < conditions.Limit)
        {
            var nextTurn = Clock.Time + SecondsBetweenTurns;
            player.TakeTurn();
            // Half a frame of slack keeps rounding in the summed frame times from costing an extra
            // frame. A turn that itself took over two seconds is followed by the next at once.
            hands.WaitUntil(() => Clock.Time >= nextTurn - conditions.FrameSeconds / 2);
        }

        if (diary.Stars == allStars)
            diary.Note(Moment.AllStars);
        return diary;
    }

    /// <returns>The coins a second of each restaurant, when everything has been bought.</returns>
    public static double[] MeasureFinishedCity(Conditions conditions)
    {
        const double seconds = 10 * Durations.Minute;
        using var game = Driver.Start(Saves.Finished());
        var incomes = new double[RestaurantsProvider.RestaurantService.GetRestaurantCount()];
        game.Wait(Durations.Minute, conditions.FrameSeconds);

        // Subscribed after the first minute, so that is left out. Dividing each price by 600 makes
        // the sums coins a second: 6000 coins give 10.
        using var _ = RestaurantsProvider.OnDishDelivered.Subscribe(delivery => incomes[delivery.RestaurantId - 1] += delivery.Price / seconds);
        game.Wait(seconds, conditions.FrameSeconds);
        return incomes;
    }
}
