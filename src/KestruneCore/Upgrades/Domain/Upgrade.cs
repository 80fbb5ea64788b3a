/*
 * Holds one upgrade's level and lock, and looks up costs and values for them in two tables. The
 * tables and the limits stay as configured, while level, lock and key pass through UpgradeSaveData
 * when saving.
 */
namespace KestruneCore.Upgrades.Domain;

/// <summary>Something raised level by level. Both tables are indexed by level: cost L + 1 buys level L + 1, and cost 0 unlocks.</summary>
public sealed class Upgrade(string key, double[] costPerLevel, double[] valuePerLevel, int level, int maxLevel, int levelThreshold, bool isLocked)
{
    readonly double[] _costPerLevel = costPerLevel;
    readonly double[] _valuePerLevel = valuePerLevel;

    public string Key { get; } = key;
    public int MaxLevel { get; } = maxLevel;
    public int LevelThreshold { get; } = levelThreshold;
    /// <summary>
    /// Setting it directly skips the cap at MaxLevel that SetLevel applies.
    /// </summary>
    public int Level { get; set; } = level;
    public bool IsLocked { get; set; } = isLocked;

    /// <summary>
    /// Stays at MaxLevel once there, so the tables need an entry for every level from 0 to
    /// MaxLevel.
    /// </summary>
    int NextLevel => Math.Min(Level + 1, MaxLevel);

    public double GetUnlockCost() => _costPerLevel[0];

    /// <summary>
    /// The cost that bought the present level, not the next: at level 2 this is entry 2, and
    /// GetNextUpgradeCost gives entry 3.
    /// </summary>
    public double GetUpgradeCost() => _costPerLevel[Level];

    public double GetUpgradeCost(int level) => _costPerLevel[level];

    public double GetNextUpgradeCost() => _costPerLevel[NextLevel];

    public double GetUpgradeValue() => _valuePerLevel[Level];

    public double GetUpgradeValue(int level) => _valuePerLevel[level];

    public double GetNextUpgradeValue() => _valuePerLevel[NextLevel];

    public bool IsAtMaxLevel() => Level >= MaxLevel;

    public void SetLevel(int level) => Level = Math.Min(level, MaxLevel);

    public void IncreaseLevel() => SetLevel(Level + 1);

    public void Unlock()
    {
        IsLocked = false;
        // An unlocked upgrade starts at level 0, whatever level it had while locked.
        SetLevel(0);
    }

    /// <summary>
    /// A saved level above the maximum is cut down to it, so 12 loads as 10 when MaxLevel is 10.
    /// </summary>
    public void LoadSavedData(UpgradeSaveData saved)
    {
        // A negative level, from a damaged save, would index outside the tables.
        SetLevel(Math.Max(saved.Level, 0));
        IsLocked = saved.IsLocked;
    }

    public UpgradeSaveData ToSaveData() => new(Key, Level, IsLocked);
}
