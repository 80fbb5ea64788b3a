/*
 * Photographs the dish of the day: a first choice from the empty strip to a running dish, the
 * strip and the map with three and with nine dishes running, and the rows and the selection of a
 * finished game.
 */
namespace Workbench.Screens;

sealed class DishOfTheDayScreens : IScreenSet
{
    public void Capture(Album album)
    {
        FirstDish(album);
        Running(album, 3);
        Running(album, 9);

        using var game = Driver.Start(Saves.Finished().WithRunningDishes(2));
        game.OpenDishes();
        // One dish is stopped and another chosen before the picture, so that the rows show
        // different states.
        game.Tap("Pizza Piazza/Stop");
        game.ChooseDish("Taco Fiesta", "Fajita Skillet");
        game.Reveal("Burger Barn");
        album.Take(game, "dish-rows");
        game.Reveal("Skyline Grill");
        game.Tap("Skyline Grill/Choose");
        album.Take(game, "dish-selection-largest");
    }

    /// <summary>
    /// Opens, chooses and starts a dish in one game, so each picture needs the taps before it.
    /// </summary>
    static void FirstDish(Album album)
    {
        using var game = Driver.Start(Saves.New().WithUpgrade("r1.DishCost.2", 3).WithUpgrade("r1.DishCost.3", 0).WithCoins(900));
        album.Take(game, "dish-strip-empty");
        game.OpenDishes();
        album.Take(game, "dish-one-row");
        game.Tap("Info");
        album.Take(game, "dish-info");
        game.Tap("Close");
        game.Tap("Choose");
        album.Take(game, "dish-selection");
        game.Tap("Fries/Select");
        game.Tap("Start");
        game.Tap("Close");
        album.Take(game, "dish-running", settle: 30);
    }

    static void Running(Album album, int running)
    {
        using var game = Driver.Start(Saves.Finished().WithRunningDishes(running));
        album.Take(game, $"dish-strip-{running}");
        // Visits every other restaurant from 3 up: only 3 when three dishes run, and 3, 5, 7 and 9
        // when nine do.
        for (var id = 3; id <= running; id += 2)
        {
            game.Reveal($"Restaurant {id}");
            album.Take(game, $"dish-map-restaurant-{id}");
        }
    }
}
