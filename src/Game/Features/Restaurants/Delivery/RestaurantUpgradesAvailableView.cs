/*
 * Decides whether a restaurant on the map gets its upgrade arrow. Init stores the presenter first,
 * because the first check resolves the upgrades through its restaurant id. After that each coin
 * balance update brings the new amount, and the arrow is set from it.
 */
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
    RestaurantPresenter _restaurantPresenter = null!;
    /// <summary>
    /// Null until Init, which OnDestroy allows for.
    /// </summary>
    IDisposable? _disposable;

    public required Node Arrow { get; init; }

    public required IRestaurantUpgradesViewConfig UpgradesViewConfig { get; init; }

    // Looked up once, as every delivery asks for them.
    Upgrade[] Upgrades => field ??=
        [.. UpgradesViewConfig.GetUpgradeKeys(_restaurantPresenter.Restaurant.Id).Select(key => UpgradesProvider.GetUpgradesService().GetUpgrade(key)!)];

    public void Init(RestaurantPresenter restaurantPresenter)
    {
        _restaurantPresenter = restaurantPresenter;
        // Sets the arrow from the present balance, so that it need not wait for the next update.
        UpdateArrowVisibility(PlayerWalletProvider.GetPlayerWalletService().GetCoinsAmount());
        _disposable = PlayerWalletProvider.OnBalanceUpdated(CurrencyType.Coins).Subscribe(UpdateArrowVisibility);
    }

    public void UpdateArrowVisibility(double coinsAmount) => Arrow.Active = CanBuyAnyUpgrade(coinsAmount);

    /// <summary>
    /// A price equal to the balance is enough. One match ends the search, and a restaurant without
    /// upgrades gives false.
    /// </summary>
    public bool CanBuyAnyUpgrade(double coinsAmount)
    {
        foreach (var upgrade in Upgrades)
        {
            if (upgrade.GetNextUpgradeCost() <= coinsAmount && !upgrade.IsAtMaxLevel())
                return true;
        }

        return false;
    }

    protected override void OnDestroy() => _disposable?.Dispose();
}
