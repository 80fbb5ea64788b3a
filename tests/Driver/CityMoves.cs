namespace Playing;

public static class CityMoves
{
    /// <summary>Drags the map to the restaurant, taps it, and lets its popup settle.</summary>
    public static void OpenRestaurant(this Driver game, int id)
    {
        game.Reveal($"Restaurant {id}");
        game.Tap($"Restaurant {id}");
        game.Wait(0.5);
    }
}
