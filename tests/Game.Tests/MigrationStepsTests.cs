/*
 * Checks how an old save is brought up to date: refunded coins, compensation gems and vault
 * boosts, depending on the version it stores. OldSave builds one save that has something for each
 * step, and the tests boot the game with it and read the result from services, preferences and the
 * popup. One further test covers the popup's OK button alone.
 */
using CoreCandidate.Stats.Providers;
using Game.Configs;
using Game.Features.Migrations.Delivery;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests;

public class MigrationStepsTests
{
    [Fact]
    public void A_save_of_version_0_0_3_goes_through_every_step_and_its_popup_once()
    {
        using var game = Driver.Boot(new Setup { Save = OldSave("0.0.3") });
        game.Wait(1);
        var speed = UpgradesProvider.GetUpgradesService().GetUpgrade("r1.CourierSpeed")!;
        var dish = UpgradesProvider.GetUpgradesService().GetUpgrade("r1.DishCost.1")!;

        Assert.Equal("Free gems!", game.TextOf("Compensation/Title"));
        // The refund is five times the old upgrades' cost. Courier speed counts at level 3, the
        // dish's 999 is held to its maximum, and the courier count at level 0 adds nothing.
        Assert.Equal(5 * (speed.GetUpgradeCost(3) + dish.GetUpgradeCost(dish.MaxLevel)), game.Coins, tolerance: 0.01);
        Assert.False(Preferences.HasKey("Upgrades.r1.CourierSpeed") || Preferences.HasKey("Upgrades.r1.CourierCount"));
        game.Tap("OK");
        game.WaitForCity();
        // A step that ran again would double the 10 gems or the boost's quantity of 5 checked
        // below.
        game.Restart();
        game.WaitForCity();

        // Only the unlocked speed boost is carried over; the discount record at level 4 is locked
        // and yields none.
        var boost = Assert.Single(VaultProvider.GetVaultService().GetUnlockedBoosts());
        Assert.Equal((VaultBoostType.CouriersSpeed, 2, 5, 10), (boost.Type, boost.Level, boost.Quantity, game.Gems));
        var bonus = Resources.LoadSheet<VaultConfig_vaultStats>().CouriersspeedStat[2];
        Assert.Equal(1.0 + bonus, StatsProvider.GetStatService().GetValueForStat("CouriersSpeed"), tolerance: 1e-7);
    }

    [Theory]
    [InlineData("0.0.4", true, 10, 1)]
    [InlineData("0.0.4.1", false, 10, 1)]
    [InlineData("0.0.6", false, 0, 1)]
    [InlineData("0.0.8", false, 0, 0)]
    public void The_stored_version_chooses_the_steps(string version, bool paysCoins, int gems, int boosts)
    {
        using var game = Driver.Boot(new Setup { Save = OldSave(version) });
        game.Step(5);

        Assert.Equal((paysCoins, gems, boosts), (game.Coins > 0, game.Gems, VaultProvider.GetVaultService().GetUnlockedBoosts().Count));
        Assert.Equal(gems > 0, game.Shows("Compensation"));
    }

    [Fact]
    public void An_absurd_old_boost_level_stops_at_the_last()
    {
        using var game = Driver.Start(Saves.New().With("Migrations.Version", "0.0.7").WithUpgrade("vault_RestaurantsUpgradesDiscount", int.MaxValue));

        Assert.True(Assert.Single(VaultProvider.GetVaultService().GetUnlockedBoosts()).IsAtMaxLevel());
    }

    [Fact]
    public void Further_presses_of_OK_do_nothing()
    {
        using var game = Driver.Start();
        var migration = new TaskCompletionSource<bool>();
        PopupManager.Show<MigrationPopupView>(new MigrationPopupParameters("", "", "", "Coins", migration));
        game.Wait(0.5);

        // A TaskCompletionSource accepts one result, and a second SetResult would throw, so the
        // second press must not reach it.
        game.Tap("OK", times: 2);

        Assert.True(migration.Task.IsCompletedSuccessfully);
    }

    static SaveData OldSave(string version) => Saves.New().With("Migrations.Version", version).WithGuideDone()
        .WithRestaurant(1, 24).WithRestaurant(2)
        .With("Upgrades.r1.CourierCount", 0).With("Upgrades.r1.CourierSpeed", 3).With("Upgrades.r1.DishCost.1", 999)
        .WithUpgrade("vault_CourierSpeed", 2)
        .WithRecord("vault_RestaurantsUpgradesDiscount", new UpgradeSaveData("vault_RestaurantsUpgradesDiscount", 4, IsLocked: true));
}
