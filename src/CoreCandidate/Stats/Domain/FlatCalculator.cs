namespace CoreCandidate.Stats.Domain;

/// <summary>The first category replaces the base; later ones are ignored.</summary>
public sealed class FlatCalculator : ICalculator
{
    public double Execute(double baseValue, IReadOnlyDictionary<string, List<Modifier>> modifiers) =>
        modifiers.Values.FirstOrDefault()?.Sum(modifier => modifier.Value) ?? baseValue;
}
