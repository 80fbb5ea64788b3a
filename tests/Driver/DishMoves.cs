namespace Playing;

public static class DishMoves
{
    /// <summary>Opens the Dish of the Day popup from the strip.</summary>
    public static void OpenDishes(this Driver game)
    {
        game.Tap("Bubble 1");
        game.Wait(0.3);
    }

    /// <summary>In the open popup, picks a dish for the restaurant of that name.</summary>
    public static void ChooseDish(this Driver game, string restaurant, string dish)
    {
        game.Reveal(restaurant);
        game.Tap($"{restaurant}/Choose");
        game.Wait(0.3);
        game.Tap($"{dish}/Select");
    }

    /// <summary>Has the first restaurants' first dishes running, each with less time left than the one before.</summary>
    public static SaveData WithRunningDishes(this SaveData save, int restaurants) => Enumerable.Range(1, restaurants).Aggregate(save, (it, id) => it
        .WithRecord($"FavoriteDish.{id}", new { RestaurantId = id, DishId = id * 5 - 4, State = 1 })
        .With($"Timer.Timestamp.FavoriteDish.{id}", $"{Driver.Epoch.ToUnixTimeSeconds() + 180 / id}"));
}
