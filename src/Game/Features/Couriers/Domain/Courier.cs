using Game.Features.Upgrades.Domain;
using Game.Features.Vault.Domain;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Couriers.Domain;

public class Courier
{
    Upgrade? _speedUpgrade;

    public Courier(int restaurantId, int id, double baseCourierSpeed)
    {
        (RestaurantId, Id, BaseCourierSpeed) = (restaurantId, id, baseCourierSpeed);
        CalculateLevel();
    }

    /// <summary>-1 for a drone.</summary>
    public int RestaurantId { get; }

    /// <summary>Of the restaurant's speed upgrade. The presenter keeps it current.</summary>
    public int Level { get; set; }

    public double BaseCourierSpeed { get; }

    /// <summary>The courier's number within its restaurant, from 0.</summary>
    public int Id { get; }

    // Found on first use, because a drone has none.
    Upgrade SpeedUpgrade => _speedUpgrade ??= UpgradesProvider.GetUpgradesService().GetUpgrade(RestaurantUpgradeKeys.CourierSpeed(RestaurantId))!;

    public virtual void CalculateLevel() => Level = SpeedUpgrade.Level;

    /// <summary>World units a second. It is asked on every frame, so that a purchase speeds up a walk under way.</summary>
    public virtual double GetSpeed() => (BaseCourierSpeed + SpeedUpgrade.GetUpgradeValue()) * VaultBoostType.CouriersSpeed.StatValue();
}
