using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Providers;
using KestruneCore.PopupManagement;

namespace Game.Features.Vault.Presentation;

public sealed class VaultBoostPresenter(VaultBoostView view, BoostItemConfig config, Boost boost) : IDisposable
{
    readonly CompositeDisposable _disposables = [];

    public void Initialize()
    {
        FillViewData();
        VaultProvider.GetOnBoostUpdated().Where(updated => updated.Type == boost.Type).Subscribe(_ => FillViewData()).AddTo(_disposables);
    }

    public void FillViewData()
    {
        if (!boost.IsAtMaxLevel())
        {
            view.SetUnlockedState(boost);
            return;
        }

        view.SetMaxLevelState(boost.Level);
        Dispose();
    }

    public void ItemClicked()
    {
        view.HideNewIndicator();
        PopupManager.Show<VaultDetailsPopupView>(new VaultDetailsPopupParameters(boost, config));
    }

    public void Dispose() => _disposables.Dispose();
}
