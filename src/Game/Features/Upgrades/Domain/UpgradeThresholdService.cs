using Game.Features.Upgrades.Infrastructure;

namespace Game.Features.Upgrades.Domain;

/// <summary>The milestones of the restaurant upgrades. Levels here are those that the player sees: one above the stored ones.</summary>
public sealed class UpgradeThresholdService(AssetUpgradesConfigurations configurations)
{
    readonly Dictionary<string, IReadOnlyList<int>> _thresholds = configurations.LoadThresholds();

    /// <summary>The last milestone once all are reached.</summary>
    public int GetNextUpgradeThreshold(string key, int level)
    {
        var (milestones, index) = (_thresholds[key], GetCurrentThresholdIndex(key, level));
        return index >= 0 && milestones[index] > 0 ? milestones[index] : milestones[^1];
    }

    /// <summary>0 before the first milestone.</summary>
    public int GetPreviousThreshold(string key, int level) => _thresholds[key].LastOrDefault(milestone => milestone <= level);

    /// <summary>The position of the next milestone, or -1 once all are reached.</summary>
    public int GetCurrentThresholdIndex(string key, int level)
    {
        var milestones = _thresholds[key];
        for (var index = 0; index < milestones.Count; index++)
        {
            if (milestones[index] > level)
                return index;
        }

        return -1;
    }
}
