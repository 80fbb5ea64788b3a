/*
 * Watches the balances, couriers and orders of one run and throws when a rule is broken. The
 * constructor subscribes to the game's events, whose handlers only take notes; Check, called after
 * each action, compares those notes with the state of the city. Since the subscriptions and views
 * are those of one run, a new run needs a new instance.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Presentation;
using Game.Features.Restaurants.Delivery;
using Game.Features.Restaurants.Providers;
using Game.Features.Upgrades.Domain;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Upgrades.Providers;

namespace Workbench.Soak;

/// <summary>What holds in the city of one run, whatever is done to it. Error lines are the driver's to catch.</summary>
sealed class Invariants
{
    /// <summary>Far longer than the slowest walk across the whole city, or the longest queue.</summary>
    const double StallSeconds = 150;

    readonly Driver _game;
    readonly IReadOnlyList<RestaurantView> _restaurants;
    /// <summary>
    /// The state in which each courier was last seen, and the time of the search that first saw it
    /// there.
    /// </summary>
    readonly Dictionary<CourierPresenter, (object State, double Since)> _couriers = [];
    /// <summary>
    /// Portions ordered but not delivered, by restaurant, and the time of the first order or of the
    /// last delivery since.
    /// </summary>
    readonly Dictionary<int, (int Portions, double Since)> _owed = [];
    /// <summary>
    /// Starts at the present, or a run could count as stalled before its first order.
    /// </summary>
    double _lastDelivery = Clock.Time;
    double _lastSearch = Clock.Time;
    /// <summary>
    /// Holds the first bad balance only; the next Check throws it, outside the event handler.
    /// </summary>
    string? _badBalance;

    public Invariants(Driver game)
    {
        (_game, Run, _restaurants) = (game, game.Run, game.All<RestaurantView>());
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            // Every balance on the way, since income would soon cover a debt. Only a saved one may stand below zero.
            var start = PlayerWalletProvider.GetPlayerWalletService().GetAmount(currency);
            // A balance saved at -50 may stay there but not sink to -51, while one saved at 200
            // may fall to 0 and no lower.
            PlayerWalletProvider.OnBalanceUpdated(currency).StartWith(start)
                .Where(amount => amount < Math.Min(0, start) || !double.IsFinite(amount)).Subscribe(amount => _badBalance ??= $"{amount} {currency}");
        }

        // A further order keeps the old time, or steady orders would hide a stall. Orders at 10 s
        // and 40 s give 2 portions since 10; a delivery at 50 s leaves 1 since 50.
        RestaurantsProvider.OnDishRequested.Subscribe(order => _owed[order.RestaurantId] =
            _owed.GetValueOrDefault(order.RestaurantId) is { Portions: > 0 } owed ? (owed.Portions + 1, owed.Since) : (1, Clock.Time));
        // A dish ordered before the subscription can take the count to -1. That counts as nothing
        // owed, and the next order starts again at 1.
        RestaurantsProvider.OnDishDelivered.Subscribe(dish =>
            _owed[dish.RestaurantId] = (_owed.GetValueOrDefault(dish.RestaurantId).Portions - 1, _lastDelivery = Clock.Time));
    }

    public Run Run { get; }

    public void Check()
    {
        if (_badBalance is not null)
            throw new DriverException($"The balance was {_badBalance}.");

        foreach (var restaurant in _restaurants)
            CountCouriers(restaurant);

        if (Clock.Time - _lastSearch >= 10)
            SearchForStalls();
    }

    /// <summary>
    /// A restaurant with 3 couriers by its upgrade must own 3 even while locked, but shows them on
    /// the map only once unlocked.
    /// </summary>
    static void CountCouriers(RestaurantView view)
    {
        var restaurant = RestaurantsProvider.RestaurantService.GetRestaurantById(view.RestaurantId)!;
        var bought = UpgradesProvider.GetUpgradesService().GetUpgrade(RestaurantUpgradeKeys.CourierCount(restaurant.Id))!.GetUpgradeValue();
        var onMap = view.Node.Children.Count(node => node.IsLive && node.Components is [_, ..] && node.Get<CourierView>() is not null);
        var owned = restaurant.AvailableCouriers.Count;
        if (owned != bought || onMap != (restaurant.IsUnlocked ? bought : 0))
            throw new DriverException($"Restaurant {restaurant.Id} has {owned} couriers, {onMap} on the map, and {bought} by its upgrade.");
    }

    void SearchForStalls()
    {
        _lastSearch = Clock.Time;
        foreach (var courier in _game.All<CourierView>().Select(view => view.Presenter))
        {
            // States are compared by reference, so a new state object restarts the clock even if
            // its status is the same. Idle couriers restart it at each search and thus never
            // stall.
            if (courier.State.Status == CourierStatus.Idle || !_couriers.TryGetValue(courier, out var seen) || seen.State != courier.State)
                _couriers[courier] = (courier.State, Clock.Time);
            else if (IsLongAgo(seen.Since))
                throw new DriverException($"{courier.View.Node} has stalled in {courier.State.Status}.");
        }

        foreach (var (id, owed) in _owed)
            Round.Require(owed.Portions <= 0 || !IsLongAgo(owed.Since), $"Restaurant {id} has stalled with {owed.Portions} portions to deliver.");
        Round.Require(!IsLongAgo(_lastDelivery), "The city has stalled: nothing is ordered.");
    }

    static bool IsLongAgo(double time) => Clock.Time - time > StallSeconds;
}
