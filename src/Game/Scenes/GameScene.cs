using Game.Features.Currencies.Templates;
using Game.Features.GameMultiplier.Templates;
using KestruneCore.PopupManagement;

namespace Game.Scenes;

public static class GameScene
{
    public const string Name = "Game";

    public static void Build(Scene scene)
    {
        scene.Camera.Background = Palette.Grass;
        CityWorld.Build(scene);

        var guide = ScreenLayer("Guide", Layers.Popups);
        var popups = ScreenLayer("Popups", Layers.Popups).With(new PopupHolder());

        // Back to front. The top bar stays bright over popups, since prices are read against it.
        scene.Screen.Containing(
            MapHud(),
            ScreenLayer("Tab pages", Layers.Popups).With(new TabPageHolder()),
            BottomBar(),
            guide,
            popups,
            TopBar().With(new InertUnderModals { Holders = [guide, popups] }),
            Effects(),
            Controllers(guide));
    }

    /// <summary>The offers that float over the map.</summary>
    static Node MapHud() => ScreenLayer("Map HUD", Layers.Hud).Containing(
    [
    ]);

    static Node BottomBar() => ScreenLayer("Bottom bar", Layers.Hud).Containing(
    [
    ]);

    static Node TopBar() => ScreenLayer("Top bar", Layers.Hud).Containing(
    [
        MultiplierBadgesTemplate.Build(),
    ]);

    static Node Effects() => ScreenLayer("Effects", Layers.Hud).Containing(
    [
        ToastTemplate.Build(),
        NoticeTemplate.Build(),
    ]);

    /// <summary>What belongs to the scene and shows nothing itself.</summary>
    static Node Controllers(Node guideHolder) => new Node("Controllers").With(
    [
        FloatingPriceTemplate.Controller(),
    ]);

    static Node ScreenLayer(string name, int layer) => new(name) { Anchor = Anchor.Fill, Layer = layer };
}
