/*
 * Switches between a default and an increased value, starting at the default. Increasing twice
 * does not stack.
 */
namespace KestruneCore.GameMultiplier.Domain;

public sealed class Multiplier(float increasedValue, float defaultValue)
{
    readonly float _defaultValue = defaultValue;

    public float IncreasedValue { get; } = increasedValue;
    public float CurrentValue { get; private set; } = defaultValue;

    public void SetIncreased() => CurrentValue = IncreasedValue;

    public void SetNormal() => CurrentValue = _defaultValue;
}
