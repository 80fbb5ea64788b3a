namespace CoreCandidate.Stats.Domain;

/// <summary>Modifiers are added to the base as they are.</summary>
public sealed class SumCalculator : ICalculator
{
    public double Execute(double baseValue, IReadOnlyDictionary<string, List<Modifier>> modifiers) =>
        modifiers.Values.Aggregate(baseValue, (value, category) => value + category.Sum(modifier => modifier.Value));
}
