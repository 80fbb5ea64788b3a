namespace Workbench.Soak;

static class Dice
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    /// <summary>As likely in any order of magnitude as in another.</summary>
    public static double Magnitude(this Random dice, double least, double most) => least * Math.Pow(most / least, dice.NextDouble());

    public static Vector2 Fractions(this Random dice) => new(dice.NextSingle(), dice.NextSingle());

    /// <summary>On the canvas, or now and then just off it.</summary>
    public static Vector2 Point(this Random dice) => dice.Fractions() * (Viewport.CanvasSize + new Vector2(40)) - new Vector2(20);
}
