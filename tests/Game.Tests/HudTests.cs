/*
 * Plays the running game through a Driver and checks what the screen shows: currency counters,
 * shop requests, currency bursts, floating prices and the info popup. Each test starts its own
 * Driver, which the using declaration disposes at the end. It then acts by taps or straight
 * through a provider, lets game time pass where needed, and compares texts, positions or recorded
 * events.
 */
using Game.Features.BottomHud.Domain;
using Game.Features.BottomHud.Providers;
using Game.Features.Currencies.Templates;
using Game.Features.InfoPopup.Delivery;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Pooling.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.VisualEffects.Providers;

namespace Game.Tests;

public class HudTests
{
    [Fact]
    public void A_grant_counts_up_in_the_top_bar_and_is_there_after_a_restart()
    {
        using var game = Driver.Start(Saves.New().WithGems(5));

        PlayerWalletProvider.Grant(CurrencyType.Gems, 40);
        // The label counts up over time, so it is read only after 1.6 s: 5 saved gems and 40
        // granted make 45, while Coins stays at 0.
        game.Wait(1.6);
        Assert.Equal(("0", "45"), (game.TextOf("Coins counter"), game.TextOf("Gems counter")));

        game.Restart();
        Assert.Equal("45", game.TextOf("Gems counter"));
    }

    [Theory]
    [InlineData("Coins")]
    [InlineData("Gems")]
    public void A_plus_asks_for_its_section_of_the_shop(string currency)
    {
        using var game = Driver.Start();
        var requests = new List<BottomHudData>();
        // Subscribed before the tap, so the list holds what that tap publishes; the comparison
        // fails on a second request as well as on a wrong section.
        BottomHudProvider.OpenHudButtonClick.Subscribe(requests.Add);

        game.Tap($"{currency} counter/Plus");

        Assert.Equal([new BottomHudData(HudKey.Shop, currency)], requests);
    }

    [Fact]
    public void Bursts_play_where_they_are_asked_for_or_in_the_middle_and_are_gone_after_three_seconds()
    {
        using var game = Driver.Start();

        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Coins, new Vector2(100, 700));
        // With no position given, the burst falls back to half the canvas size, which is its
        // centre.
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Gems);

        Assert.Equal((new Vector2(100, 700), Viewport.CanvasSize / 2), (game.Find("Coin burst").ScreenCenter, game.Find("Gem burst").ScreenCenter));
        game.Wait(3.1);
        Assert.False(game.Shows("Coin burst") || game.Shows("Gem burst"));
    }

    [Fact]
    public void A_floating_price_rises_fades_and_starts_afresh_when_it_is_used_again()
    {
        using var game = Driver.Start();
        var view = PoolProvider.GetPoolService().GetObjectFromPool(FloatingPriceTemplate.Shared)!;

        view.Init("+5", isModifierActivated: true);
        Assert.Equal(view.ModifierActivatedColor, view.Text.Color);
        game.WaitUntil(() => !view.Node.Active, within: view.Duration + 0.1);
        // The finished view is left moved and transparent, so the next Init on the same object has
        // to restore its alpha and colour.
        Assert.Equal((view.MovementOffset, 0), (view.Node.Position, view.CoinImage.Alpha));

        view.Init("+6", isModifierActivated: false);
        Assert.Equal((view.DefaultTextColor, 1), (view.Text.Color, view.CoinImage.Alpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_info_popup_shows_its_texts_and_closes_by_its_button_or_beside_it(bool byButton)
    {
        using var game = Driver.Start();
        PopupManager.Show<InfoPopupView>(new InfoPopupParameters("Tips", "Tap them."));
        Assert.Equal(["Tips", "Tap them."], game.Texts("Info"));

        game.TapAt(byButton ? game.Find("Info/Close").ScreenCenter : new Vector2(20, 700));

        Assert.False(game.Shows<InfoPopupView>());
    }
}
