using Game.Features.Restaurants.Configuration;
using Game.Features.Restaurants.Presentation;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Delivery;

/// <summary>Shows an arrow while the coins cover the full price of some upgrade's next level. Discounts and locks are not looked at.</summary>
public sealed class RestaurantUpgradesAvailableView : Component
{
    Upgrade[] _upgrades = [];

    public required Node Arrow { get; init; }

    public required IRestaurantUpgradesViewConfig UpgradesViewConfig { get; init; }

    public void Init(RestaurantPresenter restaurantPresenter)
    {
        _upgrades = [.. UpgradesViewConfig.GetUpgradeKeys(restaurantPresenter.Restaurant.Id).Select(key => UpgradesProvider.GetUpgradesService().GetUpgrade(key)!)];
        UpdateArrowVisibility(PlayerWalletProvider.GetPlayerWalletService().GetCoinsAmount());
        PlayerWalletProvider.OnBalanceUpdated(CurrencyType.Coins).Subscribe(UpdateArrowVisibility).AddTo(this);
    }

    public void UpdateArrowVisibility(double coinsAmount) => Arrow.Active = CanBuyAnyUpgrade(coinsAmount);

    public bool CanBuyAnyUpgrade(double coinsAmount)
    {
        foreach (var upgrade in _upgrades)
        {
            if (upgrade.GetNextUpgradeCost() <= coinsAmount && !upgrade.IsAtMaxLevel())
                return true;
        }

        return false;
    }
}
