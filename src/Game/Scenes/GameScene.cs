/*
 * Builds the main scene: the city in the world, then the screen as a stack of full-size layers.
 * Nodes that several layers share are made first and passed along: the currency counters go to the
 * top bar and the effects, and the guide holder goes to the top bar's press guard and the
 * controllers. Popups open in holders that lie below the top bar, which therefore needs the guard
 * to let presses through while one is open.
 */
using Game.Features.Ads.Templates;
using Game.Features.BottomHud.Templates;
using Game.Features.Couriers.Templates;
using Game.Features.Currencies.Templates;
using Game.Features.FavoriteDishes.Templates;
using Game.Features.Ftue.Templates;
using Game.Features.GameMultiplier.Templates;
using Game.Features.GameSettings.Templates;
using Game.Features.LocalNotifications.Configuration;
using Game.Features.LocalNotifications.Delivery;
using Game.Features.OfflineProgression.Delivery;
using Game.Features.OfflineProgression.Templates;
using Game.Features.Restaurants.Templates;
using Game.Features.Upgrades.Delivery;
using KestruneCore.PopupManagement;

namespace Game.Scenes;

public static class GameScene
{
    public const string Name = "Game";

    public static void Build(Scene scene)
    {
        scene.Camera.Background = Palette.Grass;
        CityWorld.Build(scene);

        // Made before the stack because InertUnderModals counts the children of both holders, and
        // the vault's guide controller needs this one too.
        var guide = ScreenLayer("Guide", Layers.Popups);
        var popups = ScreenLayer("Popups", Layers.Popups).With(new PopupHolder());
        // One pair of counters for the whole scene, so that the currency bursts refer to the very
        // counters the top bar shows.
        var (coins, gems) = (CurrencyCounter.Coins(), CurrencyCounter.Gems());

        // Back to front. The top bar stays bright over popups, since prices are read against it.
        scene.Screen.Containing(
            MapHud(),
            ScreenLayer("Tab pages", Layers.Popups).With(new TabPageHolder()),
            BottomBar(),
            guide,
            popups,
            TopBar(coins, gems).With(new InertUnderModals { Holders = [guide, popups] }),
            Effects(coins, gems),
            Controllers(guide));
    }

    /// <summary>The offers that float over the map.</summary>
    static Node MapHud() => ScreenLayer("Map HUD", Layers.Hud).Containing(
    [
        InstantCoinsTemplate.Build(),
        AdCourierButtonTemplate.Build(),
        FavoriteDishHudTemplates.Strip(),
    ]);

    static Node BottomBar() => ScreenLayer("Bottom bar", Layers.Hud).Containing(
    [
        BottomBarTemplate.Build(),
        IncomeBoostTemplate.Build(),
    ]);

    /// <summary>
    /// The counters come in ready made, since the effects layer needs the same ones.
    /// </summary>
    static Node TopBar(Node coins, Node gems) => ScreenLayer("Top bar", Layers.Hud).Containing(
    [
        Counters(coins, gems),
        MultiplierBadgesTemplate.Build(),
        GameSettingsTemplate.OpenButton(),
    ]);

    static Node Counters(Node coins, Node gems) => new Row(8).Named("Counters").At(Anchor.TopLeft, new(Left: 12, Top: 14)).Containing(
    [
        coins,
        gems,
        StarsTemplates.CityCounter(),
    ]);

    /// <summary>
    /// Takes CurrencyCounter and not Node, unlike the top bar, which only places the counters. The
    /// layer comes after the popups and the top bar, so toasts and notices show over both.
    /// </summary>
    static Node Effects(CurrencyCounter coins, CurrencyCounter gems) => ScreenLayer("Effects", Layers.Hud).Containing(
    [
        CurrencyBurstsTemplate.Build(coins, gems),
        TapFeedbackTemplate.Build(),
        ToastTemplate.Build(),
        NoticeTemplate.Build(),
    ]);

    /// <summary>What belongs to the scene and shows nothing itself.</summary>
    static Node Controllers(Node guideHolder) => new Node("Controllers").With(
    [
        FloatingPriceTemplate.Controller(),
        new OfflineProgressionController(),
        new GameNotificationController { Config = Resources.Load<GameNotificationsConfig>() },
        VaultFtueTemplate.Controller(guideHolder),
        new UpgradesAnalyticsController(),
    ]);

    /// <summary>
    /// Fills the screen, so that children can anchor to the screen's edges. The order on screen
    /// depends on both the layer number and the place in the stack.
    /// </summary>
    static Node ScreenLayer(string name, int layer) => new(name) { Anchor = Anchor.Fill, Layer = layer };
}
