using Game.Features.Vault.Domain;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.PopupManagement;

namespace Game.Tests;

public class RewardPlacementTests
{
    static readonly string[] BootPopups = ["AnalyticsConsentView", "MigrationPopupView"];

    // Rewards are matched by placement alone, so two buttons that shared one would both pay at a press of either.
    [Fact]
    public void No_two_reward_buttons_on_any_screen_share_a_placement()
    {
        var save = Saves.New().WithGuideDone().WithArea(4).WithBuildings(31).WithGems(10).WithBoost(VaultBoostType.TipChance, 0, 1);
        using var game = Driver.Start(Enumerable.Range(1, 8).Aggregate(save, (it, id) => it.WithRestaurant(id, level: 2)));
        HashSet<string> opened = [.. BootPopups];
        HashSet<RewardedAdButton> buttons = [];
        PopupManager.OnPopupShowEvent.Subscribe(name => opened.Add(name));

        game.Minimise(TimeSpan.FromHours(1));
        Tour("Collect", "Shop tab/Open", "Vault tab/Open", "Odds", "Close", "Tip Chance", "Close", "1 card", "Close", "Vault tab/Leave");
        Tour("Settings", "Close", "Bubble 1", "Info", "Close", "Burger Barn/Choose", "Close", "Close");
        TourFromMap("Restaurant 8", "Info", "Close", "Close");
        TourFromMap("Restaurant 9", "Close");
        TourFromMap("Building 32", "Close");
        game.WaitUntil(() => game.CanTap("Drones"), within: 300);
        Tour("Drones", "Close");

        Assert.Equal(PendrakeGame.Blueprint.Templates.Keys.Order(), opened.Order());
        Assert.Distinct(buttons.Select(button => button.Placement));
        // One for each open restaurant's Dish of the Day, and the boost, instant coins, drones, time away, free gems and the free upgrade.
        Assert.Equal(8 + 6, buttons.Count);

        void TourFromMap(params string[] taps)
        {
            game.Reveal(taps[0]);
            Tour(taps);
        }

        void Tour(params string[] taps)
        {
            foreach (var path in taps)
            {
                game.Wait(0.5);
                // Hidden ones too: they listen all the same.
                buttons.UnionWith(Scene.Active.Screen.Tree().Select(node => node.Get<RewardedAdButton>()).OfType<RewardedAdButton>());
                game.Tap(path);
            }
        }
    }
}
