/*
 * Sets up upgrades in a fixed order: the configurations are registered, the service starts, the
 * threshold service is added, and then locks that could block the player are lifted. That last
 * step needs the started service, as it looks each upgrade up there.
 */
using Game.Features.Upgrades.Domain;
using Game.Features.Upgrades.Infrastructure;
using Game.Features.Upgrades.Providers;
using Game.Features.Vault.Infrastructure;
using KestruneCore.GameRuntime.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.GameRuntime.Domain;

public sealed class UpgradesInitializer : GameInitializer
{
    public override void Initialize()
    {
        var restaurants = new AssetUpgradesConfigurations();
        UpgradesProvider.RegisterUpgradesConfiguration(restaurants, new AssetVaultConfiguration());
        UpgradesProvider.GetUpgradesService().Initialize();
        UpgradesThresholdProvider.RegisterService(new UpgradeThresholdService(restaurants));
        LiftImpossibleLocks();
    }

    /// <summary>A damaged save may lock a restaurant's only dish, or an upgrade whose levels unlocking would throw away.</summary>
    static void LiftImpossibleLocks()
    {
        foreach (var id in AssetUpgradesConfigurations.RestaurantIds)
        {
            foreach (var kind in AssetUpgradesConfigurations.Kinds)
            {
                var upgrade = UpgradesProvider.GetUpgradesService().GetUpgrade(RestaurantUpgradeKeys.Of(id, kind))!;
                // The &= can only unlock. A locked upgrade at level 3 opens; one at level 0 stays
                // locked only if its kind starts locked.
                upgrade.IsLocked &= upgrade.Level == 0 && AssetUpgradesConfigurations.StartsLocked(kind);
            }
        }
    }
}
