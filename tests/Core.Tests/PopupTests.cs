/*
 * Checks popups and toasts. Popups are found by class name among the templates that Start sets up,
 * and showing or hiding one is announced through events, which the tests collect as "+name" and
 * "-name". Toasts are checked in the full game.
 */
using Game;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Providers;

namespace Core.Tests;

public class PopupTests
{
    readonly List<string> _events = [];

    [Fact]
    public void Hiding_takes_the_oldest_popup_of_exactly_that_class()
    {
        using var game = Start();
        PopupManager.Show<Derived>();
        // A Derived is a Plain, but only the exact class counts.
        Assert.False(PopupManager.IsShowing<Plain>());
        PopupManager.Show<Plain>();
        PopupManager.Show<Plain>(new PopupParameters());
        // Copied, because hiding changes the list of active popups.
        var shown = PopupManager.ActivePopups.ToList();

        PopupManager.Hide<Plain>();

        // Shown in the order Derived, Plain, Plain: only the middle one, the older of the two
        // exact matches, is gone.
        Assert.Equal([true, false, true], shown.Select(popup => popup.Node.IsLive));
        Assert.Equal(["+Derived", "+Plain", "+Plain", "-Plain"], _events);
    }

    [Fact]
    public void A_missing_template_or_popup_is_logged_and_not_announced()
    {
        using var game = Start();
        game.Log.ExpectError("Missing");

        // Showing gives two log lines, one for the template and one for the popup; hiding gives
        // the third.
        PopupManager.Show<Missing>();
        PopupManager.Hide<Missing>();

        Assert.Equal(
            ["Cant find prefab at path Missing", "Show popup - object not foundMissing", "The popup Core.Tests.Missing that you're trying to hide is not an active popup"],
            game.Log.Errors);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_new_toast_replaces_the_old_one_and_lasts_its_own_time()
    {
        using var game = Driver.Start();
        ToastProvider.Show("First", 1);
        game.Wait(0.9);

        ToastProvider.Show("Second", 2);
        game.Wait(1.5);
        // At 2.4 seconds the first toast's time, up at 1.0, has long passed and must not have
        // closed the second, which ends at 2.9.
        Assert.Equal("Second", game.Toast);

        game.Wait(0.6);
        Assert.Null(game.Toast);
    }

    Driver Start()
    {
        var templates = new Dictionary<string, Func<Node>>
        {
            [nameof(Plain)] = () => new Node().Hidden().With(new Plain()),
            [nameof(Derived)] = () => new Node().With(new Derived()),
        };
        var game = Driver.Blank(scene => scene.Screen.With(new PopupHolder()), new Setup { Blueprint = PendrakeGame.Blueprint with { Templates = templates } });
        PopupManager.OnPopupShowEvent.Subscribe(name => _events.Add($"+{name}"));
        PopupManager.OnPopupHideEvent.Subscribe(name => _events.Add($"-{name}"));
        return game;
    }
}

// A popup's template goes by its class name, which a nested or file-local class does not have plainly.
class Plain : Popup;

/// <summary>
/// Inherits from Plain so that a search by base class would find it and fail the test.
/// </summary>
sealed class Derived : Plain;

/// <summary>
/// Has no template under its name, so it cannot be shown.
/// </summary>
sealed class Missing : Popup;
