/*
 * Wires the upgrade service to its configurations, its repository and its event stream, and hands
 * out the shared instances. Configurations are registered first; the first request for the service
 * then builds it from them.
 */
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Infrastructure;

namespace KestruneCore.Upgrades.Providers;

public static class UpgradesProvider
{
    static readonly PerRun<SaveFileUpgradesRepository> _upgradesRepository = new(() => new());
    static readonly PerRun<IReadOnlyList<IUpgradesConfigurations>> _upgradesConfigurations = new(() => []);
    /// <summary>
    /// Goes through the getters, so the service saves to the same repository and publishes on the
    /// same subject that other callers receive.
    /// </summary>
    static readonly PerRun<UpgradesService> _upgradesService = new(() => new(_upgradesConfigurations.Value, GetUpgradesRepository(), OnUpgradeChanged()));
    static readonly PerRun<Subject<UpgradeChangedEvent>> _onUpgradeChanged = new(() => new());

    /// <summary>Must come before the first request for the service, which is built once from what is registered then.</summary>
    public static void RegisterUpgradesConfiguration(params IUpgradesConfigurations[] configurations) =>
        _upgradesConfigurations.Value = [.. configurations];

    public static UpgradesService GetUpgradesService() => _upgradesService.Value;

    public static IUpgradesRepository GetUpgradesRepository() => _upgradesRepository.Value;

    public static Subject<UpgradeChangedEvent> OnUpgradeChanged() => _onUpgradeChanged.Value;
}
