/*
 * Taps from whatever is on screen back to the city scene with nothing covering it, and throws a
 * DriverException if 80 tries have not led there.
 */
using Game.Features.Ftue.Delivery;
using Game.Scenes;
using KestruneCore.PopupManagement;

namespace Workbench.Soak;

/// <summary>Gets back to the bare city by the pointer alone, or fails.</summary>
sealed class WayOut(Driver game, Round round)
{
    const int MostTaps = 80;

    public static bool IsInCity => Scene.Active.Name == GameScene.Name;

    IEnumerable<Node> OnScreen => game.Run.Stage.ScreenRoot.Tree().Where(node => node.IsLive);

    IEnumerable<Node> Covers => OnScreen.Where(node => node.Get<Popup>() is not null || node.Get<VaultFtueView>() is not null);

    /// <summary>
    /// The raycast at the middle of the canvas catches what still takes the pointer there without
    /// being a popup or one of the covers.
    /// </summary>
    bool IsBare => IsInCity && !PopupManager.IsShowingAnyPopup() && !Covers.Any() && Pointer.Raycast(Viewport.CanvasSize / 2) is not { IsOnScreen: true };

    public void Find()
    {
        for (var taps = 0; !IsBare; taps++)
        {
            if (taps == MostTaps)
                throw new DriverException($"There is no way out of [{string.Join(", ", Covers.Select(node => node.Name))}] in the scene {Scene.Active.Name}.");

            // Some screens must be answered, not closed.
            var targets = Controls.InReach(round.Dice).Where(target => target.Node.IsOnScreen).OrderBy(target => !target.Closes).ToList();
            // False sorts before true, so the first target is a closing one if there is any. Tries
            // 3, 7, 11 and so on pick at random instead, as the first choice may lead nowhere.
            // With no targets the loop only waits, which counts as a try too.
            if (targets.Count > 0)
                game.TapAt((taps % 4 == 3 ? round.Dice.Pick(targets) : targets[0]).Point);
            game.Wait(0.5, frameSeconds: 0.125);
        }
    }
}
