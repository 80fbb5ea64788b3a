/*
 * Checks that the bottom bar keeps at most one tab open, whether a press or a request from
 * elsewhere opens it. The first test uses the real vault in a full game. The others build a bar
 * with StartBar, whose tabs hold RecordedContent in place of real popups. Its calls go into one
 * shared list, so the order of closing one tab and opening another can be compared.
 */
using Game.Features.BottomHud.Delivery;
using Game.Features.BottomHud.Domain;
using Game.Features.BottomHud.Providers;
using Game.Features.Vault.Delivery;

namespace Game.Tests;

public class BottomBarTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void The_vault_opens_and_closes_by_its_tab_which_shows_its_dot_either_way()
    {
        using var game = Driver.Start(Saves.New().WithGuideDone().WithGems(10));

        game.Tap("Vault tab");
        Assert.Equal((true, true), (game.Shows<VaultPopupView>(), game.Shows("Vault dot")));

        game.Tap("Vault tab");
        Assert.Equal((false, true), (game.Shows<VaultPopupView>(), game.Shows("Vault dot")));
    }

    [Fact]
    public void A_tab_closes_the_open_one_first_and_closes_itself_at_a_second_press()
    {
        using var game = StartBar(HudKey.Shop, HudKey.Vault);

        // The shop has to close before the vault opens. Leave then closes the vault without
        // opening anything, and the tab can be opened again.
        game.Tap("Shop/Open");
        game.Tap("Vault/Open");
        game.Tap("Vault/Leave");
        game.Tap("Vault/Open");

        Assert.Equal(["+Shop()", "-Shop", "+Vault()", "-Vault", "+Vault()"], _calls);
    }

    [Fact]
    public void A_request_leaves_its_own_tab_alone_and_closes_any_other()
    {
        using var game = StartBar(HudKey.Shop);

        // The second request finds the shop open and is dropped, along with its "Gems". The vault
        // has no tab in this bar, yet its request closes the shop, so the last request can open it
        // with "Gems".
        BottomHudData[] requests = [new(HudKey.Shop, "Coins"), new(HudKey.Shop, "Gems"), new(HudKey.Vault), new(HudKey.Shop, "Gems")];
        Array.ForEach(requests, BottomHudProvider.OpenHudButtonClick.OnNext);

        Assert.Equal(["+Shop(Coins)", "-Shop", "+Shop(Gems)"], _calls);
    }

    Driver StartBar(params HudKey[] keys) => Driver.Blank(scene =>
    {
        // The row and the view get the same tabs, so the buttons a test presses are those the view
        // listens to.
        var tabs = Array.ConvertAll(keys, Tab);
        scene.Screen.Containing(new Row().Containing(tabs.Select(tab => tab.Node)).With(new BottomHUDView { Buttons = tabs }));
    });

    BottomHUDButton Tab(HudKey key)
    {
        // The two buttons also serve as the tab's containers, so switching between open and closed
        // decides which of them can be pressed. Leave starts hidden because the tab starts closed.
        var (open, leave) = (new Button("Open").Sized(80, 80), new Button("Leave").Sized(80, 80).Hidden());
        return new Node($"{key}").Containing(open, leave).Add(new BottomHUDButton
        {
            Key = key,
            ButtonOpen = open,
            ButtonClose = leave,
            ActiveContainer = open,
            InactiveContainer = leave,
            GameButton = new RecordedContent(key, _calls),
        });
    }

    sealed class RecordedContent(HudKey key, List<string> calls) : GameBottomHUDButton
    {
        /// <summary>
        /// Null metadata prints as nothing, so a plain press reads "+Shop()".
        /// </summary>
        public override void Open(string? metadata) => calls.Add($"+{key}({metadata})");

        public override void Close() => calls.Add($"-{key}");
    }
}
