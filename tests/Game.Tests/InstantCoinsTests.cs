/*
 * Checks the timed offer of instant coins: when it appears, how long it stands, what it pays and
 * what a failed ad load does to it. Start pins the reward and the timings, so the seconds in the
 * tests follow from its two configs. WaitForOffer brings a test to a standing offer, and
 * FailToLoad makes a single ad load fail.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;
using Engine.Outside;
using Game.Features.OfflineProgression.Providers;
using Game.Features.Vault.Domain;
using KestruneCore.AdsMediation.Providers;

namespace Game.Tests;

public class InstantCoinsTests
{
    const string Offer = "Instant coins";

    [Fact]
    public void The_offer_pays_once_however_often_it_is_pressed_and_comes_back()
    {
        using var game = Start();
        WaitForOffer(game);
        Assert.Equal("1K", game.TextOf($"{Offer}/Amount"));

        game.Tap(Offer, times: 3);

        Assert.Equal((1000, "1K Coins Reward"), (game.Coins, game.Toast));
        game.Wait(1);
        Assert.False(game.Shows(Offer));
        // One of the 3 s of cooldown has already passed in the wait above, so about 2 remain.
        Assert.InRange(game.WaitUntil(() => game.Shows(Offer)), 1.8, 2.1);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 4)]
    public void An_offer_comes_after_its_delay_runs_out_and_returns(int isFirstSession, double delay)
    {
        // The flag picks the delay: 1 uses FirstSessionDelay, 0 uses StartUpDelay.
        using var game = Start(Saves.New().With("SessionTracker.IsFirstSession", isFirstSession));

        Assert.Equal(delay, game.WaitUntil(() => game.Shows(Offer)), 0.1);
        Assert.Equal(5, game.WaitUntil(() => !game.CanTap(Offer)), 0.1);
        Assert.Equal(3, game.WaitUntil(() => game.CanTap(Offer)), 0.1);
    }

    [Fact]
    public void A_failed_load_takes_the_offer_away_for_ten_seconds()
    {
        using var game = Start();
        WaitForOffer(game);

        FailToLoad();

        Assert.Equal(10, game.WaitUntil(() => game.CanTap(Offer)), 0.1);
    }

    [Fact]
    public void A_second_show_while_the_offer_is_up_restarts_its_time_but_leaves_the_button_standing()
    {
        using var game = Start();
        FailToLoad();
        WaitForOffer(game);
        game.WaitUntil(() => !game.Shows(Offer));
        game.WaitUntil(() => game.Shows(Offer));
        game.Wait(0.5);
        var button = game.Find(Offer);

        // Within these frames comes the show that the failed load asked for, 10 s after it, with 4 s of this offer to go.
        for (var frames = 0; frames < 90; frames++, game.Step())
            Assert.Equal((true, Vector2.One), (game.CanTap(Offer), button.Scale));

        // The first offer stands from 1 to 6 s and the next from 9 s. The late show at 10 s sets
        // the time back to 5, so about a second later 4 are left; without it there would be nearly
        // 3.
        Assert.Equal(4, button.Tree().OfType<Slider>().Single().Value, 0.1);
    }

    [Fact]
    public void The_reward_follows_the_income_and_its_boost()
    {
        using var game = Start(Saves.New().WithGuideDone().WithRestaurant(1, level: 20));
        WaitForOffer(game);
        // The expected sum is RewardMultiplier times the income per second; the base of 1000 is
        // not added. The modifier of 0.5 then raises it by half.
        var plain = 15 * OfflineProgressionProvider.GetOfflineProgressionService().GetIncomePerSecond();

        StatsProvider.GetStatService().AddModifier(VaultBoostType.InstantCashAmount.StatId(), new Modifier("Vault", "Gems_Boost", 0.5, false));
        game.Tap(Offer);

        Assert.Equal(1.5 * plain, game.Coins, 0.01);
    }

    static Driver Start(SaveData? save = null) => Driver.Start(new Setup
    {
        Save = save,
        ContentEdits =
        {
            ["config/InstantCoinsAdConfig.json"] = _ => """{ "RewardBase": 1000, "RewardMultiplier": 15 }""",
            ["config/InstantRewardAdConfig.json"] = _ => """{ "FirstSessionDelay": 1, "StartUpDelay": 4, "AvailableDuration": 5, "CooldownDuration": 3 }""",
        },
    });

    static void FailToLoad()
    {
        StandIns.Ads.FailsToLoad = true;
        AdsMediationProvider.GetAdsMediationService().LoadRewardedAd();
        StandIns.Ads.FailsToLoad = false;
    }

    /// <summary>
    /// Waits 0.4 s longer, so the caller acts on an offer that is well up but still has most of its
    /// 5 s.
    /// </summary>
    static void WaitForOffer(Driver game)
    {
        game.WaitUntil(() => game.Shows(Offer));
        game.Wait(0.4);
    }
}
