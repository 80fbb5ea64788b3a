namespace KestruneCore.Extensions;

public static class ShuffleExtensions
{
    /// <summary>Draws from the run's chance. Call it by its class where LINQ's own, unseeded shuffle is in scope.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> items) => [.. items.OrderBy(_ => Chance.Integer(0, int.MaxValue))];
}
