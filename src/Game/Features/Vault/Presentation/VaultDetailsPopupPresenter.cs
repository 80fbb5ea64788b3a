/*
 * Drives the popup that shows one boost and lets the player level it up. Initialize must come
 * before SetUpgradeButton and TryUpgrade, since it sets the boost they read. TryUpgrade makes the
 * checks that VaultService leaves to its caller, then redraws.
 */
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Domain;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Domain;
using KestruneCore.Upgrades.Domain;

namespace Game.Features.Vault.Presentation;

public sealed class VaultDetailsPopupPresenter(
    IObserver<ShowToastNotificationEvent> onToastNotificationShow, VaultDetailsPopupView view, VaultService vaultService)
{
    readonly IObserver<ShowToastNotificationEvent> _onToastNotificationShow = onToastNotificationShow;
    readonly VaultDetailsPopupView _view = view;
    readonly VaultService _vaultService = vaultService;
    Upgrade _upgrade = null!;
    Boost _boost = null!;

    public void Initialize(Boost boost)
    {
        (_boost, _upgrade) = (boost, boost.Upgrade);
        _view.InitializeCommonData();
        Redraw();
    }

    public void SetUpgradeButton() => _view.RedrawUpgradeButton(_boost.CanBeUpgraded());

    public void TryUpgrade()
    {
        // Tested first, so that a maxed boost gets its own message and not the one about
        // duplicates.
        if (_boost.IsAtMaxLevel())
        {
            ShowToastMessage("Max level reached");
        }
        else if (!_boost.CanBeUpgraded())
        {
            ShowToastMessage("Not enough duplicates");
        }
        else
        {
            _vaultService.IncreaseBoostLevel(_boost);
            // Comes after the level-up because it picks the maxed or unlocked state from the new
            // level, which may be the last.
            Redraw();
            _view.CelebrateLevelUp();
        }
    }

    public void ShowToastMessage(string message) => _onToastNotificationShow.OnNext(new(message, 2));

    public static void Close() => PopupManager.Hide<VaultDetailsPopupView>();

    void Redraw()
    {
        if (_boost.IsAtMaxLevel())
            _view.SetMaxLevelState(_upgrade);
        else
            _view.SetUnlockedState(_upgrade);
        SetUpgradeButton();
    }
}
