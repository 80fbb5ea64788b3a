/*
 * Presses game buttons for the scripted players by calling their click handlers directly, then
 * steps the game by one frame. Open also returns the popup that the press brought up, and
 * WaitUntil steps on until a condition holds. Where the game does not respond as expected, these
 * throw a DriverException rather than let a playthrough go on.
 */
using Game.Features.BottomHud.Delivery;
using Game.Features.BottomHud.Domain;
using Game.Features.Vault.Delivery;
using KestruneCore.PopupManagement;

namespace Workbench.Pacing;

/// <summary>Presses the game's own buttons, without the pointer's way there, which would take most of the time.</summary>
sealed class Hands(Driver game, double frameSeconds)
{
    const double Patience = 60;

    readonly IReadOnlyList<BottomHUDButton> _tabs = game.All<BottomHUDButton>();

    public Driver Game => game;

    /// <summary>Also finds what is hidden.</summary>
    public static List<T> Within<T>(Node root) where T : Component => [.. root.Tree().Select(node => node.Get<T>()).OfType<T>()];

    public static T? Popup<T>() where T : Popup => PopupManager.ActivePopups.OfType<T>().FirstOrDefault(popup => popup.Exists());

    /// <summary>
    /// A single ancestor that is not interactive is enough to block a button.
    /// </summary>
    public static bool CanPress(Button button) => button is { IsLive: true, Interactable: true } && button.Ancestry().All(node => node.Interactive);

    public void Press(Button button)
    {
        if (!CanPress(button))
            throw new DriverException($"{button} cannot be pressed at {Clock.Time:0} s.");

        ((IClickHandler)button).OnPointerClick();
        // The game reacts within this frame, which is why Open can look for its popup straight
        // afterwards.
        game.Step(1, frameSeconds);
    }

    public T Open<T>(Button button) where T : Popup
    {
        Press(button);
        return Popup<T>() ?? throw new DriverException($"{button} did not open a {typeof(T).Name}.");
    }

    public BottomHUDButton Tab(HudKey key) => _tabs.Single(tab => tab.Key == key);

    /// <summary>Sits through the turning of the cards, if any were drawn.</summary>
    public void LeaveVault()
    {
        if (Popup<VaultReceivedBoostsPopupView>() is { } reveal)
        {
            WaitUntil(() => reveal.TapToCloseContainer.Active);
            Press(reveal.CloseButton);
        }

        Press(Tab(HudKey.Vault).ButtonClose);
    }

    public void WaitUntil(Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds costs no game time.
        // Patience is counted in game time too.
        for (var end = Clock.Time + Patience; !condition(); game.Step(1, frameSeconds))
        {
            if (Clock.Time > end)
                throw new DriverException($"The player has been waiting for {Patience} s.");
        }
    }
}
