/*
 * Starts games from saves with odd contents and checks the values that come out. Stats must depend
 * on the vault boost alone, and negative balances must survive loading and saving.
 */
using CoreCandidate.Stats.Domain;
using Game.Features.Vault.Domain;

namespace Game.Tests;

public class DamagedSaveTests
{
    [Theory]
    [InlineData(VaultBoostType.AdDroneCount, "Vault", "Gems_Boost", 1e9)]
    [InlineData(VaultBoostType.CouriersSpeed, "Vaulu", "Gems_Boost", -3)]
    [InlineData(VaultBoostType.UpgradesDiscount, "Vault", "Gems", 7)]
    public void A_stat_follows_its_boost_whatever_modifier_was_saved(VaultBoostType type, string id, string category, double value)
    {
        ModifierSaveData[] modifiers = [new(id, category, value, IsPermanent: true)];
        // Builds a new save at each call, so the boosted and unboosted runs share none.
        SaveData Damaged() => Saves.New().WithRecord($"Stats.Modifiers{type}", modifiers);

        var (withoutBoost, withBoost) = (StatOf(Saves.New()), StatOf(Saves.New().WithBoost(type, 2, 0)));

        // Without a real difference here, the equality below could pass even if boosts were
        // ignored.
        Assert.True(withBoost > withoutBoost);
        Assert.Equal((withoutBoost, withBoost), (StatOf(Damaged()), StatOf(Damaged().WithBoost(type, 2, 0))));

        double StatOf(SaveData save)
        {
            using var game = Driver.Start(save);
            return type.StatValue();
        }
    }

    [Fact]
    public void A_saved_debt_is_kept_as_it_stands()
    {
        using var game = Driver.Start(Saves.New().WithCoins(-50).WithGems(-5));
        // Sends the debt through a second save and load.
        game.Restart();

        Assert.Equal((-50, -5), (game.Coins, game.Gems));
        Assert.Equal(("-50", "-5"), (game.TextOf("Coins counter"), game.TextOf("Gems counter")));
    }
}
