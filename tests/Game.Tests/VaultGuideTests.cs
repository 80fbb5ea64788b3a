/*
 * Walks through the guide that gives the player gems and leads to the first ten vault cards. It
 * starts above a hundred upgrade levels, either at launch or when the upgrade popup closes, and
 * keeps its stage in the save, so tests restart the game between steps or write the stage
 * themselves.
 */
using Game.Features.BottomHud.Domain;
using Game.Features.BottomHud.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests;

public class VaultGuideTests
{
    [Fact]
    public void The_guide_leads_to_ten_cards_and_pays_once_across_restarts()
    {
        using var game = Driver.Start(WithLevels(101));
        game.Wait(0.3);
        Assert.False(game.CanTap("Vault tab"));

        game.Tap("Take the gems");
        game.Restart();
        PressThrough(game, "Vault tab");
        // A restart after the tab was pressed, but before the cards are drawn, leads back to the
        // tab. The gems must neither be paid again nor be lost.
        game.Restart();
        Assert.Equal(100, game.Gems);
        PressThrough(game, "Vault tab");
        PressThrough(game, "10 cards");
        game.Wait(3);

        // Ten cards cost 95 of the 100 gems. The draw made through the guide leaves no count under
        // the key that an ordinary press of the button writes.
        Assert.Equal((10, 5), (game.FindAll("Revealed card").Count, game.Gems));
        Assert.False(Preferences.HasKey("Vault.Event.TenCards"));
        game.Restart();
        Assert.False(game.Shows("Vault guide"));
    }

    [Fact]
    public void It_starts_when_the_upgrade_popup_closes_on_over_a_hundred_levels()
    {
        using var game = Driver.Start(WithLevels(100));
        PopupManager.OnPopupHideEvent.OnNext("RestaurantUpgradePopup");
        // Raises the sum from 100, which is not enough, to 101. The next event names another popup
        // and still must not start the guide.
        UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r1.CourierSpeed");
        PopupManager.OnPopupHideEvent.OnNext("InfoPopupView");
        Assert.False(game.Shows("Vault guide"));

        PopupManager.OnPopupHideEvent.OnNext("RestaurantUpgradePopup");
        // A second hide event must not put another guide on top of the first.
        PopupManager.OnPopupHideEvent.OnNext("RestaurantUpgradePopup");

        Assert.Single(game.FindAll("Vault guide"));
    }

    /// <summary>
    /// Stage 2 opens at the step that leads to the vault. Three gems cannot pay and a full vault
    /// has nothing to draw, so both keep their gems; with the vault already open the draw succeeds
    /// and leaves 100 - 95 = 5.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(100, true, false)]
    [InlineData(100, false, true)]
    public void It_lets_the_player_go_without_gems_without_cards_left_or_with_the_vault_open(int gems, bool isVaultFull, bool isVaultOpen)
    {
        var save = isVaultFull ? Saves.New().WithFullVault() : WithLevels(101);
        using var game = Driver.Start(save.WithGems(gems).WithRecord("Ftue.VaultStage", 2));
        if (isVaultOpen)
            BottomHudProvider.OpenHudButtonClick.OnNext(new(HudKey.Vault));

        game.Step();
        game.Tap("Open the vault");
        game.Wait(0.3);
        game.Tap("Draw ten cards");

        Assert.False(game.Shows("Vault guide"));
        Assert.True(game.Shows("Vault page"));
        Assert.Equal(isVaultOpen ? 5 : gems, game.Gems);
    }

    [Fact]
    public void A_negative_stage_counts_as_the_first()
    {
        using var game = Driver.Start(WithLevels(101).WithRecord("Ftue.VaultStage", -7));

        Assert.True(game.Shows("Take the gems"));
    }

    /// <summary>
    /// The rest of the save accounts for 90 levels, so 101 puts 11 on the courier count.
    /// </summary>
    static SaveData WithLevels(int sum) => Saves.New().WithRestaurant(1, 15).WithUpgrade("r1.CourierCount", sum - 90);

    /// <summary>Presses where the real control is, which the guide's button must cover.</summary>
    static void PressThrough(Driver game, string realControl)
    {
        game.Wait(0.3);
        // Taps the position, as the control itself lies under the guide and cannot be tapped by
        // name.
        game.TapAt(game.Find(realControl).ScreenCenter);
    }
}
