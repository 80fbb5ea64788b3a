namespace CoreCandidate.Stats.Domain;

/// <summary>Modifiers are fractions of the base, added to it.</summary>
public sealed class DefaultCalculator : ICalculator
{
    public double Execute(double baseValue, IReadOnlyDictionary<string, List<Modifier>> modifiers) =>
        modifiers.Values.Aggregate(baseValue, (value, category) => value + category.Sum(modifier => modifier.Value) * baseValue);
}
