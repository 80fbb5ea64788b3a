/*
 * Draws random numbers from one generator per run, seeded by the run's options, so the same calls
 * in the same order repeat the same results.
 */
namespace Engine;

#pragma warning disable RS0030 // The run's one source of chance.
public static class Chance
{
    static readonly PerRun<Random> _random = new(() => new Random(Run.Current.Options.Seed));

    /// <summary>From 0 to 1.</summary>
    public static float Value => _random.Value.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Value;

    public static int Integer(int min, int maxExclusive) => _random.Value.Next(min, maxExclusive);

    /// <summary>
    /// An empty list throws.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];
}
