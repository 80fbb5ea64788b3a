/*
 * Keeps the registered multipliers and publishes a key whenever one is switched. Reads and
 * switches both go through Find, which logs an unknown key. Subclasses decide when to switch and
 * can extend what is announced through OnIncreased and OnNormalized.
 */
using KestruneCore.GameMultiplier.Infrastructure;

namespace KestruneCore.GameMultiplier.Domain;

/// <summary>Multipliers by key, and the switching between their two values. Subclasses add the timing.</summary>
public abstract class MultiplierRegistry(IObserver<string> onMultiplierIncreased, IObserver<string> onMultiplierNormalized)
{
    readonly Dictionary<string, Multiplier> _gameMultipliers = [];
    readonly IObserver<string> _onMultiplierIncreased = onMultiplierIncreased;
    readonly IObserver<string> _onMultiplierNormalized = onMultiplierNormalized;

    /// <exception cref="ArgumentException">The key is registered already.</exception>
    public void RegisterMultiplier(string key, Multiplier multiplier) => _gameMultipliers.Add(key, multiplier);

    /// <summary>
    /// An unknown key gives 1, which leaves a product unchanged.
    /// </summary>
    public float GetMultiplier(string key) => Find(key)?.CurrentValue ?? 1;

    public float GetMultiplierIncreased(string key) => Find(key)?.IncreasedValue ?? 1;

    public void IncreaseMultiplier(string key)
    {
        if (Find(key) is not { } multiplier)
            return;

        // Switched before the announcement, so a subscriber that reads GetMultiplier sees the new
        // value. A multiplier that is already increased is announced again.
        multiplier.SetIncreased();
        OnIncreased(key);
    }

    public void NormalizeMultiplier(string key)
    {
        // An unknown key is logged by Find and publishes nothing.
        if (Find(key) is not { } multiplier)
            return;

        multiplier.SetNormal();
        OnNormalized(key);
    }

    /// <summary>
    /// An override has to call the base, or subscribers never hear of the change.
    /// </summary>
    protected virtual void OnIncreased(string key) => _onMultiplierIncreased.OnNext(key);

    protected virtual void OnNormalized(string key) => _onMultiplierNormalized.OnNext(key);

    Multiplier? Find(string key)
    {
        if (!_gameMultipliers.TryGetValue(key, out var multiplier))
            Log.Error($"{LogType.GameMultiplier} {key} not registered");
        return multiplier;
    }
}
