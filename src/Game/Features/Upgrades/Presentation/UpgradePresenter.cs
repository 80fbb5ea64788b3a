/*
 * Drives one upgrade row: it draws level, value and price, and on a purchase takes the coins and
 * has the upgrade raised or unlocked. FillViewData is the centre: it compares the upgrade with
 * _drawn, has FillLevel redraw the level parts when they differ, and then refreshes the price.
 * Initialize picks the layout and calls OnEnable, which draws and subscribes to wallet events;
 * OnDisable drops that subscription until the next OnEnable.
 */
using CoreCandidate.Stats.Domain;
using Game.Features.Upgrades.Delivery;
using Game.Features.Upgrades.Domain;
using Game.Features.Upgrades.Infrastructure;
using Game.Features.Vault.Domain;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.ToastNotification.Domain;
using KestruneCore.Upgrades.Domain;

namespace Game.Features.Upgrades.Presentation;

/// <summary>Keeps a row in step with its upgrade and the wallet, and sells the next level.</summary>
public sealed class UpgradePresenter(
    UpgradeButton view,
    string key,
    UpgradesService upgradesService,
    PlayerWalletService playerWalletService,
    IObservable<PlayerWalletUpdatedEvent> onPlayerWalletUpdated,
    IObserver<ShowToastNotificationEvent> onToastNotificationShow,
    StatService statService,
    UpgradeThresholdService upgradeThresholdService) : IDisposable
{
    readonly CompositeDisposable _playerWalletCompositeDisposable = [];
    readonly UpgradeButton _view = view;
    readonly string _key = key;
    readonly PlayerWalletService _playerWalletService = playerWalletService;
    readonly IObservable<PlayerWalletUpdatedEvent> _onPlayerWalletUpdated = onPlayerWalletUpdated;
    readonly IObserver<ShowToastNotificationEvent> _onToastNotificationShow = onToastNotificationShow;
    readonly UpgradesService _upgradesService = upgradesService;
    readonly StatService _statService = statService;
    readonly UpgradeThresholdService _upgradeThresholdService = upgradeThresholdService;
    (int Level, bool IsLocked)? _drawn;

    /// <summary>
    /// Looked up by key at each use, so the row works with what the service holds now. The key must
    /// be known to the service.
    /// </summary>
    Upgrade Upgrade => _upgradesService.GetUpgrade(_key)!;

    bool IsDish => _key.Contains(RestaurantUpgradeKeys.DishKindPrefix);

    bool IsSpeed => _key.Contains(AssetUpgradesConfigurations.CourierSpeedKey);

    public void Initialize()
    {
        if (IsDish)
            _view.SetDishLayout();
        else
            _view.SetCommonLayout();

        OnEnable();
    }

    /// <summary>
    /// Draws before subscribing, because wallet events that came while the row was disabled went
    /// unseen.
    /// </summary>
    public void OnEnable()
    {
        FillViewData();
        _onPlayerWalletUpdated.Subscribe(_ => FillViewData()).AddTo(_playerWalletCompositeDisposable);
    }

    /// <summary>
    /// Clear drops the subscription but leaves the container usable, so OnEnable can fill it again;
    /// after Dispose it would drop whatever is added.
    /// </summary>
    public void OnDisable() => _playerWalletCompositeDisposable.Clear();

    public void Dispose() => _playerWalletCompositeDisposable.Dispose();

    /// <summary>Runs on every delivery, so it touches only the price unless the level has changed.</summary>
    public void FillViewData()
    {
        var upgrade = Upgrade;
        // A null _drawn differs from every pair, so the first call draws in full. The lock is
        // compared too, so unlocking redraws even where the level stays the same.
        if (_drawn != (upgrade.Level, upgrade.IsLocked))
            FillLevel(upgrade);
        if (upgrade.IsAtMaxLevel())
            return;

        var price = GetUpgradeCost(upgrade);
        if (price <= _playerWalletService.GetCoinsAmount())
            _view.EnableCostLayout(price);
        else
            _view.DisableCostLayout(price);
    }

    /// <summary>
    /// Tests the limit before the price, since an upgrade at its top level has no next cost to ask
    /// for.
    /// </summary>
    public void TryBuyUpgrade()
    {
        var upgrade = Upgrade;
        if (upgrade.IsAtMaxLevel())
        {
            ShotToastMessage("Max level reached");
            return;
        }

        var price = GetUpgradeCost(upgrade);
        if (price > _playerWalletService.GetCoinsAmount())
        {
            ShotToastMessage("Not enough coins");
            return;
        }

        PlayerWalletProvider.Spend(CurrencyType.Coins, price);
        _upgradesService.IncreaseOrUnlockUpgrade(upgrade.Key);
        // A redraw set off by the spending itself would still find the old level, so the row is
        // drawn again once the upgrade has changed.
        FillViewData();
    }

    /// <summary>
    /// The stat is a fraction of the cost: at 0.1, a cost of 200 becomes 180. Both the price shown
    /// and the price charged come from here, so they agree.
    /// </summary>
    public double GetUpgradeCost(Upgrade upgrade)
    {
        var cost = upgrade.IsLocked ? upgrade.GetUnlockCost() : upgrade.GetNextUpgradeCost();
        return cost - _statService.GetValueForStat(VaultBoostType.UpgradesDiscount.StatId()) * cost;
    }

    public bool ShouldOverrideProgressText() => IsDish || IsSpeed;

    /// <summary>What the next milestone brings.</summary>
    public string GetProgressOverridenText()
    {
        if (IsDish)
            return $"Dish income x{NextMilestoneFactor(Upgrade):0.#}";
        if (IsSpeed)
            return "New Vehicle";

        Log.Error("Progress override text not found");
        return "";
    }

    public void ShotToastMessage(string message) => _onToastNotificationShow.OnNext(new ShowToastNotificationEvent(message, 2));

    /// <summary>
    /// Upgrade levels count from 0 but thresholds count from 1, so level 24 is looked up, and
    /// drawn, as 25.
    /// </summary>
    void FillLevel(Upgrade upgrade)
    {
        var level = upgrade.Level + 1;
        var next = _upgradeThresholdService.GetNextUpgradeThreshold(_key, level);
        var previous = _upgradeThresholdService.GetPreviousThreshold(_key, level);
        var index = _upgradeThresholdService.GetCurrentThresholdIndex(_key, level);

        if (upgrade.IsAtMaxLevel())
            _view.SetMaxLevelData(upgrade.MaxLevel, upgrade.GetUpgradeValue());
        else if (upgrade.IsLocked)
            _view.FillLockedUpgradeData(upgrade.GetUpgradeValue());
        else
            _view.FillCommonData(level, index, previous, next, upgrade.GetUpgradeValue(), upgrade.GetNextUpgradeValue());

        // The first draw only shows the state the row starts with; later ones follow a change, and
        // those are celebrated.
        if (_drawn is not null)
            _view.Celebrate();
        _drawn = (upgrade.Level, upgrade.IsLocked);
    }

    /// <summary>
    /// A milestone of 25 is reached at zero-based level 24, so the value at 24 is divided by the
    /// value at 23. The ratio is cut, not rounded, to one decimal: 290 / 100 stays 2.9, while 299 /
    /// 100 also gives 2.9.
    /// </summary>
    double NextMilestoneFactor(Upgrade upgrade)
    {
        var milestone = _upgradeThresholdService.GetNextUpgradeThreshold(_key, upgrade.Level + 1);
        return Math.Floor(upgrade.GetUpgradeValue(milestone - 1) / upgrade.GetUpgradeValue(milestone - 2) * 10) / 10;
    }
}
