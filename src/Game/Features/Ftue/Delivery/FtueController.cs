using Game.Features.Ftue.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Ftue.Delivery;

/// <summary>Starts the guide once the player has bought a fair number of upgrades.</summary>
public sealed class FtueController : Component
{
    const int UpgradeCountToTriggerFtue = 100;

    // The stage after this one needs the vault open, which it no longer is after a restart.
    const int LatestStageToResume = 1;

    readonly CompositeDisposable _disposable = [];

    public required Template<VaultFtueView> VaultFtueViewTemplate { get; init; }
    public required Node Holder { get; init; }

    public void TryAndStartVaultFtue()
    {
        if (UpgradesProvider.GetUpgradesService().GetAllUpgrades().Sum(upgrade => upgrade.Level) <= UpgradeCountToTriggerFtue)
            return;

        var repository = FtueProvider.GetFtueRepository();
        repository.SetVaultFtueStage(Math.Min(repository.GetVaultFtueStage(), LatestStageToResume));
        VaultFtueViewTemplate.Instantiate(Holder);
        _disposable.Dispose();
    }

    protected override void OnCreate()
    {
        if (FtueProvider.GetFtueService().IsVaultFtueComplete())
            return;

        _disposable.AddTo(this);
        PopupManager.OnPopupHideEvent.Where(name => name == "RestaurantUpgradePopup").Subscribe(_ => TryAndStartVaultFtue()).AddTo(_disposable);
        TryAndStartVaultFtue();
    }
}
