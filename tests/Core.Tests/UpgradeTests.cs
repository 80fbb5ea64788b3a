/*
 * Checks how upgrades unlock, rise, are saved and come back, and how several configurations merge.
 * Initialize registers the catalogues and then initializes the service, and a test repeats it
 * after a restart to read the saved state back. A Catalogue keeps the upgrades it hands out, so
 * that a test can compare them with what the service returns.
 */
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Core.Tests;

public class UpgradeTests
{
    [Fact]
    public void An_upgrade_unlocks_then_rises_to_its_maximum_and_comes_back_after_a_restart()
    {
        using var game = Driver.Blank();
        var service = Initialize(new Catalogue("oven"));
        List<(int SavedLevel, double Value, double NextCost)> changes = [];
        // Loading the record inside the callback shows that the level is saved before the change
        // is announced.
        UpgradesProvider.OnUpgradeChanged().Subscribe(change => changes.Add(
            (UpgradesProvider.GetUpgradesRepository().Load(change.Key).Level, change.Upgrade.GetUpgradeValue(), change.Upgrade.GetNextUpgradeCost())));

        // The first call unlocks at level 0 and the next two raise the level to 2, the maximum.
        // The fourth changes nothing but is still announced, and the next cost stays at the last
        // entry, 30.
        for (var i = 0; i < 4; i++)
            service.IncreaseOrUnlockUpgrade("oven");
        game.Restart();

        Assert.Equal([(0, 1, 20), (1, 2, 30), (2, 3, 30), (2, 3, 30)], changes);
        Assert.Equal("""{"oven":{"Key":"oven","Level":2,"IsLocked":false}}""", game.Saved.Records.ToJsonString());
        Assert.True(Initialize(new Catalogue("oven")).GetUpgrade("oven") is { Level: 2, IsLocked: false });
    }

    /// <summary>
    /// Levels run from 0 to 2, so 99 becomes 2 and -5 becomes 0. A record whose own key is not
    /// "oven" is ignored, although it is stored under that name, and the upgrade stays locked.
    /// </summary>
    [Theory]
    [InlineData("oven", 99, 2, false)]
    [InlineData("oven", -5, 0, false)]
    [InlineData("grill", 1, 0, true)]
    [InlineData(null, 1, 0, true)]
    public void A_saved_record_must_name_its_upgrade_and_is_kept_within_the_tables(string? key, int saved, int level, bool isLocked)
    {
        using var game = Driver.Blank(setup: new Setup { Save = new SaveData().WithRecord("oven", new UpgradeSaveData(key, saved, false)) });

        var oven = Initialize(new Catalogue("oven")).GetUpgrade("oven")!;

        Assert.Equal((level, isLocked), (oven.Level, oven.IsLocked));
    }

    [Fact]
    public void A_later_configuration_replaces_an_upgrade_in_its_place()
    {
        using var game = Driver.Blank();
        Catalogue first = new("oven", "grill"), second = new("sink", "oven");

        // The second "oven" takes the first place, "grill" keeps its own, and the new "sink" goes
        // to the end.
        Assert.Equal([second.Upgrades[1], first.Upgrades[1], second.Upgrades[0]], Initialize(first, second).GetAllUpgrades());
    }

    [Fact]
    public void A_reset_forgets_the_saved_level()
    {
        using var game = Driver.Blank(setup: new Setup { Save = new SaveData().WithUpgrade("oven", 2) });
        var service = Initialize(new Catalogue("oven"));

        service.ResetAllUpgrades();
        // In the running game the reset lowers the level but leaves the upgrade unlocked. It is
        // locked again after the restart, as no saved record is left to unlock it.
        Assert.True(service.GetUpgrade("oven") is { Level: 0, IsLocked: false });

        game.Restart();
        Assert.True(Initialize(new Catalogue("oven")).GetUpgrade("oven") is { Level: 0, IsLocked: true });
    }

    [Fact]
    public void An_unknown_key_costs_an_error_line()
    {
        using var game = Driver.Blank(setup: new Setup { ExpectedErrors = ["[Upgrades]"] });

        Assert.Null(Initialize().IncreaseOrUnlockUpgrade("oven"));
        Assert.Equal(["[Upgrades] Upgrade oven not found!"], game.Log.Errors);
    }

    static UpgradesService Initialize(params IUpgradesConfigurations[] catalogues)
    {
        // The configurations have to be registered first, since initializing builds the upgrades
        // from them.
        UpgradesProvider.RegisterUpgradesConfiguration(catalogues);
        UpgradesProvider.GetUpgradesService().Initialize();
        return UpgradesProvider.GetUpgradesService();
    }

    sealed class Catalogue(params string[] keys) : IUpgradesConfigurations
    {
        /// <summary>
        /// The first table holds costs and the second values, with one entry for each level from 0
        /// to 2.
        /// </summary>
        public List<Upgrade> Upgrades { get; } = [.. keys.Select(key => new Upgrade(key, [10, 20, 30], [1, 2, 3], 0, 2, 2, isLocked: true))];

        public List<Upgrade> LoadUpgrades() => Upgrades;
    }
}
