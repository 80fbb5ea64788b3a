/*
 * Keeps one stat's base value and its modifiers, and caches the outcome in Value. Adding,
 * removing, updating and clearing here end in Recalculate, which has the calculator start from the
 * base again, so rounding errors do not pile up. With DefaultCalculator, a base of 10 and
 * modifiers of 0.5 and 0.2 give 10 + 5 + 2 = 17.
 */
namespace CoreCandidate.Stats.Domain;

public sealed class Stat
{
    /// <summary>
    /// The order counts: FlatCalculator reads the first category alone.
    /// </summary>
    readonly OrderedDictionary<string, List<Modifier>> _modifiers = [];
    readonly double _baseValue;
    readonly ICalculator _calculator;

    public Stat(string id, double baseValue, ICalculator calculator)
    {
        ID = id;
        _baseValue = baseValue;
        _calculator = calculator;
        Recalculate();
    }

    public string ID { get; }
    public double Value { get; private set; }

    public void Recalculate() => Value = _calculator.Execute(_baseValue, _modifiers);

    public void AddModifier(Modifier modifier)
    {
        _modifiers.TryAdd(modifier.Category, []);
        _modifiers[modifier.Category].Add(modifier);
        Recalculate();
    }

    /// <summary>Its category keeps its place, even when this leaves it empty.</summary>
    public void RemoveModifier(Modifier modifier)
    {
        // Modifier defines no equality of its own, so this removes that very instance, not another
        // with the same id.
        _modifiers.GetValueOrDefault(modifier.Category)?.Remove(modifier);
        Recalculate();
    }

    public void ClearModifiers()
    {
        // The categories go too, so the next modifiers set a new order.
        _modifiers.Clear();
        Recalculate();
    }

    /// <summary>Null when the category holds no such modifier.</summary>
    public Modifier? UpdateModifier(string modifierId, string categoryId, double newValue)
    {
        if (_modifiers.GetValueOrDefault(categoryId)?.Find(it => it.Id == modifierId) is not { } modifier)
            return null;

        modifier.Value = newValue;
        Recalculate();
        return modifier;
    }
}
