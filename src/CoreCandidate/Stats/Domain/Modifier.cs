/*
 * Holds one change to a stat, which Stat groups by category and a calculator sums. The id and
 * category stay fixed, since Stat looks the modifier up by them, and ModifierSaveData carries the
 * same four values to and from the save.
 */
namespace CoreCandidate.Stats.Domain;

public sealed class Modifier(string id, string category, double value, bool isPermanent)
{
    public Modifier(ModifierSaveData saved) : this(saved.Id, saved.Category, saved.Value, saved.IsPermanent)
    {
    }

    public string Id { get; } = id;
    public string Category { get; } = category;

    /// <summary>Only permanent modifiers are saved.</summary>
    public bool IsPermanent { get; } = isPermanent;

    /// <summary>
    /// Setting this leaves the stat's value as it was until Stat.Recalculate runs;
    /// Stat.UpdateModifier does both.
    /// </summary>
    public double Value { get; set; } = value;

    public void SetNewValue(double value) => Value = value;

    public ModifierSaveData ToSaveData() => new(Id, Category, Value, IsPermanent);
}
