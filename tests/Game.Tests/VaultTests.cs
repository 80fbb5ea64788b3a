/*
 * Tests the vault both through its page and directly on VaultService: buying cards, the reveal,
 * levelling up, the odds and the repair of stored counts. Page tests go through OpenVault, service
 * tests start a Driver and use the Vault property. A boost's quantity counts all cards ever
 * received, including those its levels have used; many of the numbers below rest on that.
 */
using CoreCandidate.Stats.Providers;
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Infrastructure;
using Game.Features.Vault.Providers;

namespace Game.Tests;

public class VaultTests
{
    /// <summary>
    /// Asks the provider at each use, so that after a restart a test gets the service of the new
    /// run.
    /// </summary>
    static VaultService Vault => VaultProvider.GetVaultService();

    [Fact]
    public void Ten_gems_buy_a_card_that_is_still_there_after_a_restart()
    {
        using var game = OpenVault(Saves.New().WithGems(10));
        Assert.True(game.Shows("Vault dot"));

        game.Tap("1 card");
        game.Wait(1);
        game.Tap("Reveal/Close");

        Assert.Equal((0, "1/13"), (game.Gems, game.TextOf("Found")));
        Assert.True(game.Shows("Tiles/New"));
        Assert.False(game.Shows("Vault dot") || game.Shows("Vault page/Empty"));
        // The draw is random, so the type is noted here to be recognised after the restart.
        var type = Assert.Single(Vault.GetUnlockedBoosts()).Type;
        game.Restart();
        var boost = Assert.Single(Vault.GetUnlockedBoosts());
        Assert.Equal((type, 0, 1), (boost.Type, boost.Level, boost.Quantity));
        // Single also shows that loading applies the modifier once, not a second time on top of
        // the first.
        Assert.Equal(boost.Upgrade.GetUpgradeValue(0), Assert.Single(StatsProvider.GetModifiersRepository().LoadModifiersForStat($"{type}")).Value);
    }

    [Fact]
    public void A_refused_press_costs_nothing_but_is_counted()
    {
        // One gem short of the price of 95.
        using var game = OpenVault(Saves.New().WithGems(94));

        game.Tap("10 cards");

        Assert.Equal((94, "Not enough gems", 1), (game.Gems, game.Toast, Preferences.GetInt("Vault.Event.TenCards")));
        Assert.Empty(Vault.GetUnlockedBoosts());
    }

    [Fact]
    public void The_reveal_cannot_be_closed_before_its_last_card()
    {
        using var game = OpenVault(Saves.New().WithGems(95));

        game.Tap("10 cards");
        game.Wait(1);
        // This tap comes too early and must be ignored: fewer than ten cards are out, and the
        // reveal goes on to show the rest.
        game.Tap("Reveal/Close");
        Assert.InRange(game.FindAll("Revealed card").Count, 1, 9);

        game.WaitUntil(() => game.Shows("Tap to continue"), within: 3);
        Assert.Equal(10, game.FindAll("Revealed card").Count);
        // The vault was empty, so each kind is marked new once and its duplicates are not.
        Assert.Equal(Vault.GetUnlockedBoosts().Count, game.FindAll("Reveal/New").Count);
        game.Tap("Reveal/Close");
        Assert.False(game.Shows("Reveal"));
    }

    [Fact]
    public void No_frame_of_the_reveal_shows_a_card_covered_by_its_fader_alone()
    {
        using var game = OpenVault(Saves.New().WithGems(95));
        // A set, because the same slot is met again in each later frame. The count of ten at the
        // end proves that the loop saw every card.
        var shown = new HashSet<VaultReceivedBoostSlot>();

        game.Tap("10 cards");
        while (!game.Shows("Tap to continue"))
        {
            foreach (var slot in game.All<VaultReceivedBoostSlot>().Where(slot => slot.Container.IsLive))
            {
                Assert.True(slot.SlotFader.Alpha < 1, $"Card {shown.Count + 1} shows nothing but its fader.");
                shown.Add(slot);
            }

            game.Step();
        }

        Assert.Equal(10, shown.Count);
    }

    [Fact]
    public void Nothing_that_a_draw_changes_in_the_vault_shows_before_the_reveal_is_over()
    {
        using var game = OpenVault(Saves.New().WithGems(10));
        var page = game.Find("Vault page");

        game.Tap("1 card");
        while (!game.Shows("Tap to continue"))
        {
            // Checked in each frame, as a single one with the page showing through would give the
            // result away.
            Assert.True(IsHidden(game, page), "The vault shows through the reveal.");
            game.Step();
        }

        game.Tap("Reveal/Close");
        Assert.Equal("1/13", game.TextOf("Found"));
        // The page must be visible again, which also proves that IsHidden can tell the difference.
        Assert.True(game.CanTap("Tiles/New") && !IsHidden(game, page));
    }

    [Fact]
    public void A_revealed_card_comes_up_as_its_back()
    {
        using var game = OpenVault(Saves.New().WithGems(10));

        // No wait follows, so the check meets the card in its first state, before it turns.
        game.Tap("1 card");

        var fader = Assert.IsType<Image>(Assert.Single(game.All<VaultReceivedBoostSlot>()).SlotFader);
        Assert.Same(Resources.Sprite("vault/card-back"), fader.Sprite);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void Ten_cards_cost_the_full_price_while_any_is_left_and_an_empty_pool_costs_nothing(int cardsLeft)
    {
        // A full boost of this rarity has 55 cards, so TipChance alone has cardsLeft to give. Both
        // draws cost 95 of the 190 gems, even the one that yields three cards. In the case of ten,
        // the second press finds an empty pool with 95 gems still in hand and must leave them.
        using var game = OpenVault(Saves.New().WithFullVault().WithBoost(VaultBoostType.TipChance, 0, 55 - cardsLeft).WithGems(190));

        game.Tap("10 cards");
        game.Wait(3);
        Assert.Equal(cardsLeft, game.FindAll("Revealed card").Count);
        game.Tap("Reveal/Close");
        if (cardsLeft == 10)
            game.Tap("10 cards");

        Assert.Equal(95, game.Gems);
        Assert.False(game.Shows("10 cards") || game.Shows("1 card") || game.Shows("Reveal"));
    }

    [Fact]
    public void A_card_levels_up_as_far_as_its_duplicates_reach()
    {
        // Seven cards are the boost itself and six duplicates. The first level takes 2 and the
        // second 3, which leaves 1 of the 4 needed next, so the third press is refused at stored
        // level 2, shown as Lv. 3.
        using var game = OpenVault(Saves.New().WithBoost(VaultBoostType.OfflineIncome, 0, 7));
        Assert.True(game.Shows("Vault dot"));
        Assert.Equal("6/2", game.TextOf("Tiles/Quantity"));
        game.Tap("Offline Income");
        game.Wait(0.3);

        game.Tap("Level up", times: 3);

        Assert.Equal("Not enough duplicates", game.Toast);
        Assert.Equal(("Lv. 3", "1/4"), (game.TextOf("Tiles/Level"), game.TextOf("Tiles/Quantity")));
        Assert.Equal(("+30%", "+40%"), (game.TextOf("Current"), game.TextOf("Next")));
        Assert.False(game.Shows("Vault dot") || game.CanTap("Details/Offline Income"));
        game.Restart();
        // The +30% on the card is a factor of 1.3 on the stat, compared to nine decimals after
        // being loaded again.
        Assert.Equal(1.3, StatsProvider.GetStatService().GetValueForStat("OfflineIncome"), 9);
    }

    [Fact]
    public void The_last_level_takes_the_button_away()
    {
        // Stored level 8 is the last but one, and the 22 cards are all that an epic boost can
        // have.
        using var game = OpenVault(Saves.New().WithBoost(VaultBoostType.UpgradesDiscount, 8, 22));
        game.Tap("Discount");
        game.Wait(0.3);
        Assert.Equal("22.5%", game.TextOf("Current"));

        game.Tap("Level up");

        Assert.Equal(("MAXED", "25%"), (game.TextOf("Tiles/Quantity"), game.TextOf("Current")));
        Assert.False(game.Shows("Level up") || game.Shows("Next") || game.Shows("Vault dot"));
    }

    [Fact]
    public void The_odds_leave_out_a_rarity_that_has_run_out()
    {
        VaultBoostType[] epics = [VaultBoostType.AdBoostMultiplier, VaultBoostType.UpgradesDiscount, VaultBoostType.AdDroneCount];
        // 22 cards fill each epic boost, so that rarity has nothing left to draw. Its share goes
        // to the other two, whose odds again add up to 100%.
        using var game = OpenVault(epics.Aggregate(Saves.New(), (save, type) => save.WithBoost(type, 0, 22)));

        game.Tap("Odds");

        Assert.Equal(("70.65%", "29.35%", "0%"), (game.TextOf("Common odds"), game.TextOf("Rare odds"), game.TextOf("Epic odds")));
    }

    [Fact]
    public void Draws_follow_the_odds_and_end_with_exactly_every_card()
    {
        using var game = Driver.Start();
        List<Boost> drawn = [];

        while (Vault.HasBoostsToBuy())
            drawn.Add(Vault.BuyOneRandomCard());

        // Only the early draws follow the full odds, since a rarity that runs out passes its share
        // on. The three epic boosts hold 66 cards and cannot be exhausted within the accepted
        // range.
        var early = drawn.Take(300).CountBy(boost => boost.Rarity).ToDictionary();
        Assert.InRange(early[BoostRarity.Common], 160, 230);
        Assert.InRange(early[BoostRarity.Epic], 6, 44);
        Assert.Equal(13, Vault.GetUnlockedBoosts().Count);
        // The list holds live boosts, so even the first one drawn shows its final quantity here.
        // Drawing fills the count up to the cost of the last level but never raises the level.
        Assert.All(drawn, boost => Assert.Equal((0, boost.Upgrade.GetUpgradeCost(boost.Upgrade.MaxLevel)), (boost.Level, boost.Quantity)));
        Assert.Empty(Vault.ProbabilityPerRarity);
    }

    [Fact]
    public void Every_level_of_every_boost_raises_its_stat()
    {
        using var game = Driver.Start();

        Assert.All(Enum.GetValues<VaultBoostType>(), type =>
        {
            // The first call takes the boost from locked to level 0, and nine more take it to
            // level 9, the last.
            for (var level = 0; level < 10; level++)
            {
                var before = type.StatValue();
                Vault.IncreaseBoostLevel(type);
                Assert.True(type.StatValue() > before, $"Level {level} is no gain.");
            }
        });
    }

    [Fact]
    public void A_rarity_emptied_by_levels_yields_a_card_of_another()
    {
        // Level 8 has used 1 + 2 + ... + 9 = 45 cards. Level 9 needs 55, so raising the level
        // directly lifts the count to its maximum and empties the rarity without a draw. Only
        // AdDroneCount is left, with 21 cards to give, and the odds must already know it.
        var save = Saves.New().WithFullVault().WithBoost(VaultBoostType.TipChance, 8, 45).WithBoost(VaultBoostType.AdDroneCount, 0, 1);
        using var game = Driver.Start(save);

        Vault.IncreaseBoostLevel(VaultBoostType.TipChance);

        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(VaultBoostType.AdDroneCount, Vault.BuyOneRandomCard().Type));
    }

    /// <summary>
    /// Level 2 has used 1 + 2 + 3 = 6 cards, the least its count can be, and 55 is the most. In the
    /// third case the record names another type than its key, so its 9 is dropped and the least
    /// count is used.
    /// </summary>
    [Theory]
    [InlineData(VaultBoostType.TipAmount, -5, 6)]
    [InlineData(VaultBoostType.TipAmount, int.MaxValue, 55)]
    [InlineData(VaultBoostType.TipChance, 9, 6)]
    public void A_stored_count_is_made_to_fit_the_level(VaultBoostType storedType, int stored, int expected)
    {
        var save = Saves.New().WithUpgrade("vault_TipAmount", 2).WithRecord("Vault.Boosts.TipAmount", new BoostSavedData(storedType, stored));
        using var game = Driver.Start(save);

        Assert.Equal(expected, Assert.Single(Vault.GetUnlockedBoosts()).Quantity);
    }

    /// <summary>
    /// 0.125 and 0.625 are exact in binary and so true ties, which go to the even digit. 0.05f is
    /// not exact, and has to come out as the double 0.05 without the float's error.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 2, 0.12)]
    [InlineData(0.625f, 2, 0.62)]
    [InlineData(0.05f, 2, 0.05)]
    public void Values_are_rounded_half_to_even(float value, int digits, double expected) =>
        Assert.Equal([expected], AssetVaultConfiguration.ConvertToDouble([value], digits));

    /// <summary>Whether the screen looks the same without the node.</summary>
    static bool IsHidden(Driver game, Node node)
    {
        // No step runs between the two pictures, so they can differ only by the node. Its opacity
        // is put back before the comparison, and the game goes on unchanged.
        using var shown = game.Render();
        var opacity = node.Opacity;
        node.Opacity = 0;
        using var without = game.Render();
        node.Opacity = opacity;
        return shown.GetPixelSpan().SequenceEqual(without.GetPixelSpan());
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    static Driver OpenVault(SaveData save)
    {
        var game = Driver.Start(save);
        game.Tap("Vault tab");
        game.Wait(0.3);
        return game;
    }
}
