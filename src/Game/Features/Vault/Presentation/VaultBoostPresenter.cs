/*
 * Keeps one vault tile in step with its boost, filling the view at once and again on each update
 * of that kind until the top level is reached.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Providers;
using KestruneCore.PopupManagement;

namespace Game.Features.Vault.Presentation;

public sealed class VaultBoostPresenter(VaultBoostView view, BoostItemConfig config, Boost boost) : IDisposable
{
    readonly CompositeDisposable _disposables = [];
    readonly VaultBoostView _view = view;
    readonly BoostItemConfig _config = config;
    readonly Boost _boost = boost;

    public void Initialize()
    {
        FillViewData();
        // For a boost that is already maxed, FillViewData has disposed the set, and adding to a
        // disposed set disposes the subscription at once.
        VaultProvider.GetOnBoostUpdated().Where(updated => updated.Type == _boost.Type).Subscribe(_ => FillViewData()).AddTo(_disposables);
    }

    public void FillViewData()
    {
        if (!_boost.IsAtMaxLevel())
        {
            _view.SetUnlockedState(_boost);
            return;
        }

        _view.SetMaxLevelState(_boost.Level);
        // The maxed state shows only the level, which can rise no further, so listening ends here.
        Dispose();
    }

    public void ItemClicked()
    {
        _view.HideNewIndicator();
        PopupManager.Show<VaultDetailsPopupView>(new VaultDetailsPopupParameters(_boost, _config));
    }

    public void Dispose() => _disposables.Dispose();
}
