/*
 * Tells subscribers which upgrade was just unlocked or raised a level.
 */
namespace KestruneCore.Upgrades.Domain;

public readonly record struct UpgradeChangedEvent(string Key, Upgrade Upgrade);
