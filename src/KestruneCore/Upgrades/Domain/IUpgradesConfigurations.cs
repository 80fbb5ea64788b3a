namespace KestruneCore.Upgrades.Domain;

public interface IUpgradesConfigurations
{
    /// <summary>New upgrades, in the state that a new game has them in.</summary>
    List<Upgrade> LoadUpgrades();
}
