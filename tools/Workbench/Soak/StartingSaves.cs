/*
 * Makes the save that a round starts from: the seed chooses the kind and the dice fill in the
 * details. The draws come in a fixed order, so adding or moving one changes the later ones and
 * with them what a given seed replays.
 */
using Game.Features.Vault.Domain;

namespace Workbench.Soak;

static class StartingSaves
{
    /// <summary>New, middle and finished saves take turns by the seed.</summary>
    public static (string Name, SaveData Save) For(int seed, Random dice) => (seed % 3) switch
    {
        0 => ("new", new SaveData()),
        1 => ("middle", Middle(dice)),
        _ => ("finished", Finished(dice)),
    };

    static SaveData Middle(Random dice)
    {
        var area = dice.Next(4);
        // The ranges grow with the area: area 0 has 1 to 10 stars and 1 to 5 buildings, area 3 has
        // 1 to 40 stars and 19 to 23 buildings.
        var save = Saves.New().WithArea(area).WithStars(dice.Next(1, 10 * area + 11), spareLevels: -dice.Next(3)).WithBuildings(6 * area + dice.Next(1, 6))
            .WithCoins(dice.Magnitude(1e2, 1e7) * Math.Pow(500, area)).WithGems(Math.Round(dice.Magnitude(1, 5000)));

        // An older version's, which start-up migrates.
        if (dice.OneIn(5))
            save.With("Migrations.Version", "0.0.4").With("Upgrades.r1.CourierSpeed", dice.Next(10)).WithUpgrade("vault_CourierSpeed", dice.Next(10));
        return dice.OneIn(2) ? save : WithSomeBoosts(save.WithGuideDone(), dice);
    }

    static SaveData Finished(Random dice)
    {
        var save = Saves.Finished().WithCoins(dice.Magnitude(1e6, 1e30)).WithGems(Math.Round(dice.Magnitude(10, 1e6)));
        return dice.OneIn(3) ? save.WithFullVault() : WithSomeBoosts(save, dice);
    }

    /// <summary>
    /// The filter is lazy, so the dice settle one boost type and its two values before they turn to
    /// the next.
    /// </summary>
    static SaveData WithSomeBoosts(SaveData save, Random dice) =>
        Enum.GetValues<VaultBoostType>().Where(_ => !dice.OneIn(4)).Aggregate(save, (it, type) => it.WithBoost(type, dice.Next(6), dice.Next(80)));
}
