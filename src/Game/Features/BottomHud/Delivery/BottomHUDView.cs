/*
 * Routes tab presses and outside requests to the tabs, with _activeButton as the one record of
 * which is open. A press toggles its tab, while a request from BottomHudProvider only opens: one
 * for the tab already open is dropped along with its metadata. Both paths close the old tab before
 * opening the new one.
 */
using Game.Features.BottomHud.Domain;
using Game.Features.BottomHud.Providers;

namespace Game.Features.BottomHud.Delivery;

/// <summary>The bottom bar. At most one of its tabs is open.</summary>
public sealed class BottomHUDView : Component
{
    BottomHUDButton? _activeButton;

    public required IReadOnlyList<BottomHUDButton> Buttons { get; init; }

    public void ToggleHudButtonClicked(HudKey clickedKey)
    {
        // Must be read before _activeButton changes. Pressing Shop while Shop is open gives true,
        // so null is opened and no tab remains active.
        var wasOpen = _activeButton?.Key == clickedKey;
        _activeButton?.Close();
        OpenButton(wasOpen ? null : Find(clickedKey), "");
    }

    public void OpenHudButtonClicked(BottomHudData data)
    {
        if (_activeButton?.Key == data.BottomHudType)
            return;

        _activeButton?.Close();
        OpenButton(Find(data.BottomHudType), data.Metadata);
    }

    public void OpenButton(BottomHUDButton? button, string? metadata)
    {
        // Recorded before the content opens, so a request raised during Open is compared with the
        // new tab.
        _activeButton = button;
        button?.Open(metadata);
    }

    protected override void OnCreate()
    {
        foreach (var button in Buttons)
            button.Initialize(this);
        BottomHudProvider.OpenHudButtonClick.Subscribe(OpenHudButtonClicked).AddTo(this);
    }

    BottomHUDButton? Find(HudKey key) => Buttons.FirstOrDefault(button => button.Key == key);
}
