/*
 * Keeps one UpgradeThresholdService in a static slot, so that code without a reference to it can
 * fetch it once RegisterService has stored it.
 */
using Game.Features.Upgrades.Domain;

namespace Game.Features.Upgrades.Providers;

public static class UpgradesThresholdProvider
{
    static readonly PerRun<UpgradeThresholdService> _upgradeThresholdService = new();

    /// <summary>Null until start-up has registered it.</summary>
    public static UpgradeThresholdService GetUpgradeThresholdService() => _upgradeThresholdService.Value;

    public static void RegisterService(UpgradeThresholdService service) => _upgradeThresholdService.Value = service;
}
