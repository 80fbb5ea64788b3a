using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Delivery;

/// <summary>Stays only until the player has bought an upgrade, and so knows what restaurants are for.</summary>
public sealed class FirstUpgradeHint : Component
{
    protected override void OnStart()
    {
        if (UpgradesProvider.GetUpgradesService().GetAllUpgrades().Exists(upgrade => upgrade.Level > 0))
            Node.Destroy();
        else
            UpgradesProvider.OnUpgradeChanged().Subscribe(_ => Node.Destroy()).AddTo(this);
    }
}
