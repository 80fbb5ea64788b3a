using Game.Features.Vault.Delivery;
using Game.Features.Vault.Domain;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Domain;

namespace Game.Features.Vault.Presentation;

public sealed class VaultDetailsPopupPresenter(
    IObserver<ShowToastNotificationEvent> onToastNotificationShow, VaultDetailsPopupView view, VaultService vaultService)
{
    Boost _boost = null!;

    public void Initialize(Boost boost)
    {
        _boost = boost;
        view.InitializeCommonData();
        Redraw();
    }

    public void SetUpgradeButton() => view.RedrawUpgradeButton(_boost.CanBeUpgraded());

    public void TryUpgrade()
    {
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
            vaultService.IncreaseBoostLevel(_boost);
            Redraw();
            view.CelebrateLevelUp();
        }
    }

    public void ShowToastMessage(string message) => onToastNotificationShow.OnNext(new(message, 2));

    public static void Close() => PopupManager.Hide<VaultDetailsPopupView>();

    void Redraw()
    {
        if (_boost.IsAtMaxLevel())
            view.SetMaxLevelState(_boost.Upgrade);
        else
            view.SetUnlockedState(_boost.Upgrade);
        SetUpgradeButton();
    }
}
