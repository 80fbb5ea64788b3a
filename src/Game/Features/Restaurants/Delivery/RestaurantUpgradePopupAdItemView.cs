/*
 * Runs the life of the offer. Initialize loads the services and upgrades, and ShowButtonIfNeeded
 * then either shows an offer or withdraws it and waits for a coin or upgrade change that calls for
 * one. An ad or a gem payment ends in GrantReward, which withdraws the offer, raises the upgrade
 * and sets a timer that leads back to ShowButtonIfNeeded. IsOffering is the gate that all of these
 * share, and _disposables holds whatever is waiting for the next offer.
 */
using Game.Features.Ads.Domain;
using Game.Features.Ads.Providers;
using Game.Features.Restaurants.Configuration;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Delivery;

/// <summary>Offers the cheapest upgrade to a player who can afford none: for an ad or, when those are used up, for gems.</summary>
public sealed partial class RestaurantUpgradePopupAdItemView : Component
{
    const string FreeUpgradeKey = nameof(GameAdType.Upgrade);
    const double SecondsBetweenOffers = 1.5;

    /// <summary>
    /// Holds the wait for the next offer, either the balance watch or the timer. It is emptied when
    /// an offer appears.
    /// </summary>
    readonly CompositeDisposable _disposables = [];
    readonly List<Upgrade> _upgrades = [];
    /// <summary>
    /// Null until the first offer, so look at IsOffering before reading it.
    /// </summary>
    Upgrade _minCostUpgrade = null!;
    UpgradeKeyData _upgradesData = null!;
    List<UpgradeKeyViewData> _upgradesViewData = [];
    AdsLimitationService _adsLimitationService = null!;
    PlayerWalletService _playerWalletService = null!;
    List<string> _restaurantUpgradeKeys = [];

    public Subject<Unit> OnNotEnoughCoinsToBuyAnyUpgrade { get; } = new();
    public Subject<Unit> OnHideButton { get; } = new();
    public Subject<Unit> RewardGranted { get; } = new();
    public required RestaurantAdUpgradesConfig AdUpgradesConfig { get; init; }

    // An offer grants once: it takes no press from the moment that it is withdrawn.
    bool IsOffering { get; set => Node.Interactive = field = value; }

    /// <summary>
    /// Call once, since a second call would add the upgrades and the subscriptions again. Listeners
    /// should subscribe beforehand, because the first offer can be announced from in here.
    /// </summary>
    public void Initialize(UpgradeKeyData upgradesData, List<string> upgradeKeys)
    {
        _adsLimitationService = AdsLimitationProvider.GetAdsLimitationService();
        // Comes before ShowButtonIfNeeded, which may ask for the cooldown of this same key.
        _adsLimitationService.Register(FreeUpgradeKey);
        _playerWalletService = PlayerWalletProvider.GetPlayerWalletService();
        (_restaurantUpgradeKeys, _upgradesData, _upgradesViewData) = (upgradeKeys, upgradesData, upgradesData.KeyViewData);
        LoadRestaurantUpgrades();
        ShowButtonIfNeeded();
        DisplayNote();

        RewardedAdButton.GetOnRewardedAdReceiveReward().Where(_ => IsOffering).Subscribe(_ => OnAdWatched()).AddTo(this);
        BuyForGemsButton.OnClick(OnBuyGemsButtonClicked);
        UpgradesProvider.OnUpgradeChanged().Subscribe(_ => OnUpgradeChanged()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        _disposables.Dispose();
        _adItemDisposable.Dispose();
    }

    void LoadRestaurantUpgrades() => _upgrades.AddRange(_restaurantUpgradeKeys.Select(key => UpgradesProvider.GetUpgradesService().GetUpgrade(key)!));

    void OnUpgradeChanged()
    {
        // Redrawn on every change, as any purchase may bring the last upgrade to its maximum.
        DisplayNote();

        // The player has bought the offered upgrade's last level with coins.
        if (IsOffering && _minCostUpgrade.IsAtMaxLevel())
            ShowButtonIfNeeded();
    }

    void ShowButtonIfNeeded()
    {
        if (ShouldDisplayAdItem())
        {
            ShowAdItem();
            return;
        }

        Withdraw();
        SubscribeToWalletUpdated();
    }

    /// <summary>
    /// The second test is needed: when all upgrades are at their maximum, the first one finds
    /// nothing to buy and is true as well.
    /// </summary>
    bool ShouldDisplayAdItem() => NotEnoughCoinsToBuyAnyUpgrade(_playerWalletService.GetCoinsAmount()) && !AllUpgradesAreMaxed();

    /// <summary>
    /// A price equal to the balance counts as affordable: 100 coins and a price of 100 give false,
    /// so no offer. Upgrades at their maximum are skipped.
    /// </summary>
    bool NotEnoughCoinsToBuyAnyUpgrade(double coins)
    {
        foreach (var upgrade in _upgrades)
        {
            if (!upgrade.IsAtMaxLevel() && upgrade.GetNextUpgradeCost() <= coins)
                return false;
        }

        return true;
    }

    bool AllUpgradesAreMaxed() => _upgrades.TrueForAll(upgrade => upgrade.IsAtMaxLevel());

    // A purchase is paid before its price rises, so the balance's update alone can come too early.
    void SubscribeToWalletUpdated() => PlayerWalletProvider.OnBalanceUpdated(CurrencyType.Coins).Select(_ => Unit.Default)
        .Merge(UpgradesProvider.OnUpgradeChanged().Select(_ => Unit.Default))
        .Where(_ => ShouldDisplayAdItem())
        .Subscribe(_ => ShowAdItem())
        .AddTo(_disposables);

    void ShowAdItem()
    {
        // Ends the watch that may have led here, so later balance changes cannot show the offer a
        // second time.
        _disposables.Clear();
        IsOffering = true;
        OnNotEnoughCoinsToBuyAnyUpgrade.OnNext(Unit.Default);
        DisplayGetUpgradeButton();
        LoadCheapestUpgrade();
    }

    void Withdraw()
    {
        IsOffering = false;
        OnHideButton.OnNext(Unit.Default);
    }

    void OnAdWatched()
    {
        // Recorded before the reward, so that the next offer's cooldown check already knows of
        // this ad.
        _adsLimitationService.LimitedAdWatched(FreeUpgradeKey);
        GrantReward();
    }

    void OnBuyGemsButtonClicked()
    {
        if (!HasEnoughGems)
        {
            ToastProvider.Show("Not enough gems");
            return;
        }

        PlayerWalletProvider.Spend(CurrencyType.Gems, AdUpgradesConfig.GemsPrice);
        // The price is paid, so its colour need not follow the balance until another offer is
        // drawn.
        _adItemDisposable.Clear();
        GrantReward();
    }

    void GrantReward()
    {
        // Must come before the levels rise. Each rise calls OnUpgradeChanged, which would start a
        // new offer at the maximum if this one were still open. With 5 levels to give and 2 left,
        // the loop below stops after 2.
        Withdraw();

        // The service announces a change at the maximum too, and each one would hire a courier.
        for (var left = GetAmountOfUpgrades(); left > 0 && !_minCostUpgrade.IsAtMaxLevel(); left--)
            UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade(_minCostUpgrade.Key);

        // Sent after the loop, so that listeners read the final levels.
        RewardGranted.OnNext(Unit.Default);
        WaitForHidingAnimationToShowItAgain();
    }

    /// <summary>
    /// Kept in _disposables, so that destroying the view also cancels the pending return.
    /// </summary>
    void WaitForHidingAnimationToShowItAgain() => Clock.After(SecondsBetweenOffers).Subscribe(_ => ShowButtonIfNeeded()).AddTo(_disposables);
}
