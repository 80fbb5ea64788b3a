using Game.Features.BottomHud.Domain;

namespace Game.Features.BottomHud.Delivery;

/// <summary>One tab of the bar, with a face for each of its two states.</summary>
public sealed class BottomHUDButton : Component
{
    BottomHUDView _bottomHUDView = null!;
    bool _isActive;
    IDisposable? _clicks;

    public required Button ButtonOpen { get; init; }
    public required Button ButtonClose { get; init; }

    /// <summary>Shown while the tab is closed, and so can be opened.</summary>
    public required Node ActiveContainer { get; init; }

    /// <summary>Shown while the tab is open.</summary>
    public required Node InactiveContainer { get; init; }

    public required GameBottomHUDButton GameButton { get; init; }
    public required HudKey Key { get; init; }

    public void Initialize(BottomHUDView bottomHUDView)
    {
        _bottomHUDView = bottomHUDView;
        SetFeatureLockState();
    }

    public void SetFeatureLockState()
    {
        if (!_isActive)
            SetUnlockedState();
    }

    public void SetUnlockedState()
    {
        // Wired twice, a press would open the tab and close it again.
        _clicks?.Dispose();
        _clicks = new CompositeDisposable(ButtonOpen.OnClick(Toggle), ButtonClose.OnClick(Toggle));
    }

    public void Open(string? metadata)
    {
        SetOpen(true);
        GameButton.Open(metadata);
    }

    public void Close()
    {
        SetOpen(false);
        GameButton.Close();
    }

    void Toggle() => _bottomHUDView.ToggleHudButtonClicked(Key);

    void SetOpen(bool isOpen)
    {
        _isActive = isOpen;
        InactiveContainer.Active = isOpen;
        ActiveContainer.Active = !isOpen;
    }
}
