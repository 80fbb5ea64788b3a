namespace KestruneCore.Extensions;

public static class ShuffleExtensions
{
    /// <summary>Draws from the run's chance, which LINQ's own shuffle does not.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> items) => [.. items.OrderBy(_ => Chance.Integer(0, int.MaxValue))];

    /// <summary>The closer match for a list or an array, whose call would otherwise be ambiguous with LINQ's.</summary>
    public static IEnumerable<T> Shuffle<T>(this IReadOnlyCollection<T> items) => Shuffle(items.AsEnumerable());
}
