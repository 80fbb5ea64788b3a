/*
 * Holds the upgrades by key and changes, saves and announces them. Initialize must run first: it
 * fills the dictionary from the configurations, then lays the saved state over what it found
 * there. An increase changes the upgrade, saves it and publishes an event; a reset changes and
 * saves, but publishes nothing.
 */
using KestruneCore.Upgrades.Infrastructure;

namespace KestruneCore.Upgrades.Domain;

public sealed class UpgradesService(
    IReadOnlyList<IUpgradesConfigurations> upgradesConfiguration,
    IUpgradesRepository upgradesRepository,
    IObserver<UpgradeChangedEvent> onUpgradeChanged)
{
    readonly OrderedDictionary<string, Upgrade> _upgrades = [];
    readonly IReadOnlyList<IUpgradesConfigurations> _upgradesConfiguration = upgradesConfiguration;
    readonly IUpgradesRepository _upgradesRepository = upgradesRepository;
    readonly IObserver<UpgradeChangedEvent> _onUpgradeChanged = onUpgradeChanged;

    public void Initialize()
    {
        LoadUpgradesConfiguration();
        LoadUpgradesSavedData();
    }

    /// <summary>
    /// The list is new at each call, but holds the service's own upgrades, in the order in which
    /// their keys were first configured.
    /// </summary>
    public List<Upgrade> GetAllUpgrades() => [.. _upgrades.Values];

    /// <summary>Null, with an error line, for a key that no configuration has.</summary>
    public Upgrade? GetUpgrade(string key)
    {
        if (!_upgrades.TryGetValue(key, out var upgrade))
            Log.Error($"{LogType.Upgrades} Upgrade {key} not found!");
        return upgrade;
    }

    /// <summary>Never refuses, and publishes at the maximum too: the caller checks the level and pays the price.</summary>
    public Upgrade? IncreaseOrUnlockUpgrade(string key)
    {
        if (GetUpgrade(key) is not { } upgrade)
            return null;

        if (upgrade.IsLocked)
        {
            upgrade.Unlock();
            Log.Info($"{LogType.Upgrades} Upgrade {key} unlocked");
        }
        else
        {
            upgrade.IncreaseLevel();
            Log.Info($"{LogType.Upgrades} Upgrade {key} level increased");
        }

        // Saved before it is published, so a subscriber that reads the repository finds the new
        // state.
        _upgradesRepository.Save(key, upgrade.ToSaveData());
        _onUpgradeChanged.OnNext(new UpgradeChangedEvent(key, upgrade));
        return upgrade;
    }

    public void ResetAllUpgrades()
    {
        foreach (var (key, upgrade) in _upgrades)
        {
            // The default has no key, so the next load passes over this record and the configured
            // state stands.
            _upgradesRepository.Save(key, default);
            upgrade.LoadSavedData(default);
        }
    }

    void LoadUpgradesConfiguration()
    {
        // A key configured twice keeps its first place in the order, but takes the later upgrade.
        foreach (var upgrade in _upgradesConfiguration.SelectMany(configuration => configuration.LoadUpgrades()))
            _upgrades[upgrade.Key] = upgrade;
    }

    void LoadUpgradesSavedData()
    {
        foreach (var (key, upgrade) in _upgrades)
        {
            var saved = _upgradesRepository.Load(key);
            if (saved.Key == key)
                upgrade.LoadSavedData(saved);
        }
    }
}
