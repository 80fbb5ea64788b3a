/*
 * Draws the offer: which upgrade it is for, how many levels it gives and whether an ad or gems pay
 * for it. ShowAdItem calls DisplayGetUpgradeButton for the payment and then LoadCheapestUpgrade
 * for the content. The upgrade chosen here stays in _minCostUpgrade, and GrantReward later raises
 * that same one. The notes are drawn apart from the offer, after each upgrade change.
 */
using Game.Features.Restaurants.Configuration;
using Game.Features.Upgrades.Domain;
using Game.Features.Upgrades.Infrastructure;
using Game.Features.Upgrades.Providers;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace Game.Features.Restaurants.Delivery;

// What is offered, and at which price.
public sealed partial class RestaurantUpgradePopupAdItemView
{
    /// <summary>
    /// Holds the gem balance subscription of the current offer. It is separate from _disposables,
    /// which ShowAdItem clears for its own reasons.
    /// </summary>
    readonly CompositeDisposable _adItemDisposable = [];

    public required Label Title { get; init; }
    public required Label Description { get; init; }

    /// <summary>"{0}" stands for the upgrade's title, and "{1}" for the levels granted.</summary>
    public required string DescriptionText { get; init; }

    public required Image UpgradeIcon { get; init; }
    public required Node BuyForGemsContainer { get; init; }
    public required Button BuyForGemsButton { get; init; }
    public required Label BuyForGemsPriceText { get; init; }
    public required Color CanUpgradeColor { get; init; }
    public required Color CannotUpgradeColor { get; init; }
    public required Node WatchAdContainer { get; init; }
    public required RewardedAdButton RewardedAdButton { get; init; }

    // One of the two fills the offer's place while there is none.
    public required Node HoldNote { get; init; }
    public required Node AllMaxedNote { get; init; }

    bool HasEnoughGems => _playerWalletService.GetGemsAmount() >= AdUpgradesConfig.GemsPrice;

    void DisplayGetUpgradeButton()
    {
        // Decided once for each offer: an ad unless it is on cooldown, otherwise gems. An offer
        // already on show does not switch between them.
        var costsGems = _adsLimitationService.IsAdOnCooldown(FreeUpgradeKey);
        (WatchAdContainer.Active, BuyForGemsContainer.Active) = (!costsGems, costsGems);
        // Drops the previous offer's subscription, so that they do not pile up. Clear leaves the
        // container usable, while Dispose would not.
        _adItemDisposable.Clear();
        if (!costsGems)
            return;

        BuyForGemsPriceText.Text = $"{AdUpgradesConfig.GemsPrice}";
        UpdateGemTextColor();
        PlayerWalletProvider.OnBalanceUpdated(CurrencyType.Gems).Subscribe(_ => UpdateGemTextColor()).AddTo(_adItemDisposable);
    }

    void UpdateGemTextColor() =>
        (BuyForGemsPriceText.Color, BuyForGemsButton.Sprite) = HasEnoughGems ? (CanUpgradeColor, Faces.Buy) : (CannotUpgradeColor, Faces.Unavailable);

    void DisplayNote()
    {
        AllMaxedNote.Active = AllUpgradesAreMaxed();
        HoldNote.Active = !AllMaxedNote.Active;
    }

    void LoadCheapestUpgrade()
    {
        // Upgrades at their maximum are left out first: of costs 120, 80 and a finished one at 50,
        // the 80 is taken. With none left MinBy gives null and the next line throws, so call this
        // only after ShouldDisplayAdItem has said yes.
        _minCostUpgrade = _upgrades.Where(upgrade => !upgrade.IsAtMaxLevel()).MinBy(upgrade => upgrade.GetNextUpgradeCost())!;

        var key = _minCostUpgrade.Key;
        // The upgrade has the full key, while a row has only the part after the prefix.
        var view = _upgradesViewData.First(row => _upgradesData.KeyPrefix + row.Key == key);
        // Uses the level to be bought, not the present one, so the icon can already be that of the
        // next threshold.
        UpgradeIcon.Sprite = GetSprite(view, UpgradesThresholdProvider.GetUpgradeThresholdService().GetCurrentThresholdIndex(key, _minCostUpgrade.Level + 1));
        Title.Text = view.Title;
        Description.Text = DescriptionText.Replace("{0}", view.Title).Replace("{1}", $"{GetAmountOfUpgrades()}");
    }

    static Sprite GetSprite(UpgradeKeyViewData view, int milestoneIndex) => view.SpriteAt(milestoneIndex);

    /// <summary>
    /// Matches by a piece of the key, with dishes tested first. Any key that is neither a dish nor
    /// a courier count gets the courier speed amount.
    /// </summary>
    int GetAmountOfUpgrades() => _minCostUpgrade.Key switch
    {
        var key when key.Contains(RestaurantUpgradeKeys.DishKindPrefix) => AdUpgradesConfig.UpgradeDishAmount,
        var key when key.Contains(AssetUpgradesConfigurations.CourierCountKey) => AdUpgradesConfig.UpgradeCourierAmount,
        _ => AdUpgradesConfig.UpgradeCourierSpeedAmount,
    };
}
