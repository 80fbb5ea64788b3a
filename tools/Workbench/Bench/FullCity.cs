namespace Workbench.Bench;

static class FullCity
{
    public const int Restaurants = 9;

    /// <summary>A spot of the map, so that a resting pointer is searched for all the way down to the ground.</summary>
    static readonly Vector2 Middle = Viewport.CanvasSize / 2;

    /// <summary>The city a minute after its start, when the couriers have spread over the roads.</summary>
    public static Driver Start(Setup? setup = null)
    {
        var game = Driver.Start(setup ?? new Setup { Save = Saves.Finished() });
        game.Wait(60);
        game.Run.Pointer.Move(Middle);
        return game;
    }

    /// <summary>Heights of the camera from one end of the map to the other, a quarter of a screen apart.</summary>
    public static IEnumerable<float> Views(Driver game)
    {
        var (south, north) = (Scroll(game, -1000), Scroll(game, 1000));
        var steps = (int)MathF.Ceiling((north - south) / (Camera.OrthographicSize / 2));
        return Enumerable.Range(0, steps + 1).Select(step => float.Lerp(south, north, (float)step / steps));
    }

    public static void LookAt(float height) => Camera.Main.Position = Camera.Main.Position with { Y = height };

    static float Scroll(Driver game, float notches)
    {
        game.Wheel(Middle, notches);
        return Camera.Main.Position.Y;
    }
}
