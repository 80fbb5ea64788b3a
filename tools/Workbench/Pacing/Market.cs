/*
 * Lists what coins can buy at present, each item with an action that buys it through the game's
 * own buttons. Items reads prices and locks from the game's services while it is enumerated, so
 * each enumeration shows the state of that time. A player picks one item and calls its Buy, which
 * goes through Hands and takes game time. Views are looked up once, by id, when the market is
 * made.
 */
using Game.Features.Buildings.Delivery;
using Game.Features.Buildings.Providers;
using Game.Features.Cities.Delivery;
using Game.Features.Cities.Providers;
using Game.Features.Restaurants.Delivery;
using Game.Features.Restaurants.Providers;
using Game.Features.Upgrades.Delivery;
using Game.Features.Vault.Domain;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Workbench.Pacing;

/// <summary>What coins can buy at present, and the presses that buy it.</summary>
sealed class Market(Hands hands)
{
    readonly Dictionary<int, RestaurantView> _restaurants = hands.Game.All<RestaurantView>().ToDictionary(view => view.RestaurantId);
    readonly Dictionary<int, BuildingView> _buildings = hands.Game.All<BuildingView>().ToDictionary(view => view.BuildingId);

    public static IEnumerable<Upgrade> UpgradesLeft(int restaurantId) => RestaurantsProvider.UpgradesViewConfig.GetUpgradeKeys(restaurantId)
        .Select(key => UpgradesProvider.GetUpgradesService().GetUpgrade(key)!)
        .Where(upgrade => !upgrade.IsAtMaxLevel());

    /// <summary>
    /// The discount is a fraction and applies to unlocking as well: a cost of 200 at 0.1 gives 180.
    /// </summary>
    public static double PriceOf(Upgrade upgrade) =>
        (upgrade.IsLocked ? upgrade.GetUnlockCost() : upgrade.GetNextUpgradeCost()) * (1 - VaultBoostType.UpgradesDiscount.StatValue());

    public IEnumerable<Item> Items()
    {
        // A locked restaurant in an open area is offered as a lot, an unlocked one with only its
        // cheapest upgrade, and one with no upgrades left not at all.
        foreach (var lot in CityProvider.Map.Restaurants.Where(lot => IsOpen(lot.Area)))
        {
            var restaurant = RestaurantsProvider.RestaurantService.GetRestaurantById(lot.Id)!;
            if (!restaurant.IsUnlocked)
                yield return new($"restaurant {lot.Id}", restaurant.UnlockPrice, IsLot: true, () => BuyLot(_restaurants[lot.Id].Button));
            else if (UpgradesLeft(lot.Id).MinBy(PriceOf) is { } upgrade)
                yield return new(upgrade.Key, PriceOf(upgrade), IsLot: false, () => BuyUpgrade(lot.Id, upgrade));
        }

        // Only the first locked building in the configuration's order is considered; later ones
        // wait for it, even if their area is open.
        var building = BuildingsProvider.GetConfiguration().GetBuildings().Find(building => !building.IsUnlocked);
        if (building is not null && IsOpen(building.AreaId))
            yield return new($"building {building.Id}", building.UnlockPrice, IsLot: true, () => BuyLot(_buildings[building.Id].Button));
    }

    /// <summary>Does something in a restaurant's popup, whose star row is what pays a star's gems.</summary>
    public void Visit(int restaurantId, Action<RestaurantUpgradePopup> act)
    {
        // The action must leave this popup open, because its exit button is pressed afterwards.
        var popup = hands.Open<RestaurantUpgradePopup>(_restaurants[restaurantId].Button);
        act(popup);
        hands.Press(popup.ExitButton);
    }

    static bool IsOpen(int area) => CityProvider.CityService.IsAreaUnlocked(0, area);

    void BuyLot(Button lot) => hands.Press(hands.Open<UnlockPopup>(lot).Parts.UnlockButton);

    void BuyUpgrade(int restaurantId, Upgrade upgrade) => Visit(restaurantId, popup =>
    {
        // Keys end in the upgrade's name, so "r3.CourierCount" finds a row named "CourierCount".
        var row = popup.UpgradeButtonsContainer.Children.First(node => upgrade.Key.EndsWith(node.Name, StringComparison.Ordinal));
        hands.Press(row.Get<UpgradeButton>()!.BuyButton);
    });
}
