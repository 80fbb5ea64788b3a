/*
 * Keeps a running total of upgrade levels and records an event at chosen totals. OnStart takes the
 * total from the stored levels, and each later change adds one.
 */
using KestruneCore.Analytics.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Upgrades.Delivery;

/// <summary>Reports each of the player's first ten upgrades, and every fifth after them.</summary>
public sealed class UpgradesAnalyticsController : Component
{
    int _totalUpgradeLevels;

    protected override void OnStart()
    {
        // Stored levels of 3 and 4 start the count at 7, so the next upgrade is number 8.
        _totalUpgradeLevels = UpgradesProvider.GetUpgradesService().GetAllUpgrades().Sum(upgrade => upgrade.Level);
        UpgradesProvider.OnUpgradeChanged().Subscribe(_ => OnUpgradeChanged()).AddTo(this);
    }

    void OnUpgradeChanged()
    {
        _totalUpgradeLevels++;
        // Sends 10, 15 and 20, but not 11.
        if (_totalUpgradeLevels <= 10 || _totalUpgradeLevels % 5 == 0)
            AnalyticsEventsService.RecordEvent("upgrade_done", new() { ["number"] = _totalUpgradeLevels });
    }
}
