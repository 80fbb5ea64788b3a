namespace CoreCandidate.Stats.Domain;

/// <summary>Folds a stat's base and its modifiers, grouped by category in order of first appearance, into its value.</summary>
public interface ICalculator
{
    double Execute(double baseValue, IReadOnlyDictionary<string, List<Modifier>> modifiers);
}
