/*
 * Runs the migration steps a save still needs, oldest first. The first two steps pay coins or gems
 * and prepare a popup message; the third moves renamed vault boosts. Execute then either completes
 * the source at once or shows the popup, whose button completes it. The steps work through the
 * upgrade, restaurant, wallet and vault providers, so those must be ready beforehand.
 */
using CoreCandidate.Migrations.Domain;
using Game.Features.Migrations.Delivery;
using Game.Features.Restaurants.Providers;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Providers;
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Migrations.Domain;

/// <summary>Converts the saves of older versions, and makes up for what those versions cost the player.</summary>
public sealed class MolvaneMigrationService : IMigration
{
    const int LostUpgradeFactor = 5;
    const int GemsPerMissedStar = 10;
    const string Thanks = "Thank you for your support and dedication to the game!";

    TaskCompletionSource<bool> _completionSource = null!;

    // Every step pays, but only the last one with something to say is shown.
    MigrationPopupParameters? _migrationPopupParameters;

    static UpgradesService Upgrades => UpgradesProvider.GetUpgradesService();

    /// <summary>
    /// Evaluated lazily and grouped by restaurant: one step flattens the groups, the other judges
    /// each restaurant as a whole.
    /// </summary>
    static IEnumerable<IEnumerable<Upgrade>> UpgradesPerUnlockedRestaurant => RestaurantsProvider.Repository.GetUnlockedRestaurants()
        .Select(id => RestaurantsProvider.UpgradesViewConfig.GetUpgradeKeys(id).Select(key => Upgrades.GetUpgrade(key)!));

    public void Execute(Version savedVersion, Version currentVersion, TaskCompletionSource<bool> completionSource)
    {
        (_completionSource, _migrationPopupParameters) = (completionSource, null);
        // The checks are independent, so a save from 0.0.4 takes all three steps, one from 0.0.6
        // only the last, and one from 0.0.8 none.
        if (savedVersion < new Version("0.0.4.1"))
            MigrateToVersion4_1();
        if (savedVersion < new Version("0.0.6"))
            MigrateToVersion6();
        if (savedVersion < new Version("0.0.8"))
            MigrateToVersion8();

        // The source must be completed on both paths, or the awaiting startup would never go on.
        if (_migrationPopupParameters is null)
            completionSource.SetResult(true);
        else
            PopupManager.Show<MigrationPopupView>(_migrationPopupParameters);
    }

    /// <summary>Upgrades moved from the preferences to the save file, and their levels were lost on the way.</summary>
    void MigrateToVersion4_1()
    {
        var total = 0.0;
        foreach (var upgrade in UpgradesPerUnlockedRestaurant.SelectMany(upgrades => upgrades))
        {
            var oldKey = $"Upgrades.{upgrade.Key}";
            // Pays five times the cost at the old level, capped at the present maximum: an old
            // level 12 with a maximum of 10 is priced at 10. Levels of 0 add nothing.
            if (Preferences.GetInt(oldKey) is > 0 and var level)
                total += LostUpgradeFactor * upgrade.GetUpgradeCost(Math.Min(level, upgrade.MaxLevel));
            // Removes the old entry even when it paid nothing, so the same levels cannot be paid
            // for twice.
            Preferences.DeleteKey(oldKey);
        }

        if (total <= 0)
            return;

        PlayerWalletProvider.Grant(CurrencyType.Coins, total);
        _migrationPopupParameters = new(
            "Free coins!",
            "With the last update, some of you lost your upgrades. We are aware of this issue and apologize for the inconvenience.",
            $"To compensate, you’ll receive {total.ToNotation()} free coins to restore your upgrades. {Thanks}",
            "Coins",
            _completionSource);
    }

    /// <summary>The fifth star could not be reached, so its gems were never paid.</summary>
    void MigrateToVersion6()
    {
        // Counts the unlocked restaurants whose upgrades are all at their maximum: three of them
        // give 30 gems.
        var count = GemsPerMissedStar * UpgradesPerUnlockedRestaurant.Count(upgrades => upgrades.All(upgrade => upgrade.IsAtMaxLevel()));
        if (count == 0)
            return;

        PlayerWalletProvider.Grant(CurrencyType.Gems, count);
        _migrationPopupParameters = new(
            "Free gems!",
            "We have fixed an issue with the restaurant upgrades where it was impossible to achieve 5 stars.",
            $"Here are your {count.ToNotation()} free gems that you should have received from the star upgrade. {Thanks}",
            "Gems",
            _completionSource);
    }

    /// <summary>Two boosts were renamed.</summary>
    static void MigrateToVersion8()
    {
        var vault = VaultProvider.GetVaultService();
        RenameOldUpgrade(vault, "vault_CourierSpeed", VaultBoostType.CouriersSpeed);
        RenameOldUpgrade(vault, "vault_RestaurantsUpgradesDiscount", VaultBoostType.UpgradesDiscount);
        // Comes after both renames, so it acts on the quantities as the level increases left them.
        vault.ResetBoostsQuantity();
    }

    static void RenameOldUpgrade(VaultService vault, string oldKey, VaultBoostType type)
    {
        // Without an old entry, or with one still locked, there is no progress to carry over.
        if (!SaveFile.TryLoad<UpgradeSaveData>(oldKey, out var old) || old.IsLocked)
            return;

        // The cap keeps an old level from exceeding the renamed boost's maximum.
        var lastLevel = Math.Min(old.Level, Upgrades.GetUpgrade(VaultService.KeyPrefix + type)!.MaxLevel);
        // Runs lastLevel + 1 times: an unlocked boost at level 0 still gets one call, and one at
        // level 3 gets four.
        for (var level = 0; level <= lastLevel; level++)
            vault.IncreaseBoostLevel(type);
    }
}
