using Game.Features.Cities.Providers;
using Game.Features.Restaurants.Providers;

namespace Workbench.Pacing;

/// <summary>What happened when in one game. Times are seconds of game time.</summary>
sealed class Diary
{
    readonly Dictionary<Moment, double> _moments = [];

    /// <summary>The coins that deliveries had paid by the start of each second.</summary>
    readonly List<double> _earnedBy = [0];

    double _earned;

    // These two are read from another thread, to show progress.
    public int Played => _earnedBy.Count - 1;
    public int Stars { get; private set; }

    public List<(double Time, Item Item)> Purchases { get; } = [];
    public List<(double Time, int Restaurants, double Coins)> InstantCoinsOffers { get; } = [];

    static int Restaurants => RestaurantsProvider.RestaurantService.GetUnlockedRestaurantIds().Count;

    /// <summary>Infinite for a moment that did not come.</summary>
    public double this[Moment moment] => _moments.GetValueOrDefault(moment, double.PositiveInfinity);

    /// <summary>Listens to the run of this thread for as long as that lasts.</summary>
    public void Follow()
    {
        Clock.Every(1).Subscribe(_ => _earnedBy.AddRange(Enumerable.Repeat(_earned, Math.Max(0, (int)Clock.Time - Played))));
        CityProvider.OnAreaUnlocked.Subscribe(_ => Note(Moment.SecondArea));
        RestaurantsProvider.OnDishDelivered.Subscribe(delivery =>
        {
            _earned += delivery.Price;
            Note(Moment.FirstCoins);
        });
        RestaurantsProvider.RestaurantStarsService.StarsCountChanged.Subscribe(change =>
        {
            Stars = change.TotalStarsCount;
            Note(Moment.FirstStar);
        });
    }

    /// <summary>Only the first time counts.</summary>
    public void Note(Moment moment) => _moments.TryAdd(moment, Clock.Time);

    public void NotePurchase(Item item)
    {
        Purchases.Add((Clock.Time, item));
        Note(Moment.FirstPurchase);
        if (Restaurants is 2 or 9)
            Note(Restaurants == 2 ? Moment.SecondRestaurant : Moment.NinthRestaurant);
    }

    public void NoteInstantCoins(double coins) => InstantCoinsOffers.Add((Clock.Time, Restaurants, coins));

    /// <summary>Coins a second from deliveries, over as much of the span as was played.</summary>
    public double Income(double from, double to)
    {
        var (first, last) = ((int)Math.Clamp(from, 0, Played), (int)Math.Clamp(to, 0, Played));
        return last > first ? (_earnedBy[last] - _earnedBy[first]) / (last - first) : 0;
    }

    /// <summary>Null when the game ended first.</summary>
    public double? SecondsToEarn(double coins, double from)
    {
        var start = (int)Math.Min(from, Played);
        return _earnedBy.FindIndex(start, earned => earned - _earnedBy[start] >= coins) is >= 0 and var end ? end - start : null;
    }

    /// <summary>From a purchase to the start of the first span that earns as much as the span before it did.</summary>
    public double SecondsOfLowerIncome(double purchase)
    {
        // Orders come in batches and some are golden, so a shorter span shows mostly luck.
        const double span = 5 * Durations.Minute;
        var before = Income(purchase - span, purchase);
        var start = purchase;
        while (start + span < Played && Income(start, start + span) < before)
            start++;
        return start - purchase;
    }

    /// <summary>Of the waits between two purchases that ended in the span. The wait that the game's end cut short counts too.</summary>
    public double LongestWait(double from, double to)
    {
        List<double> times = [0, .. Purchases.Select(purchase => purchase.Time), Played];
        return times.Zip(times.Skip(1)).Where(wait => wait.Second >= from && wait.Second < to).Select(wait => wait.Second - wait.First).DefaultIfEmpty().Max();
    }
}
