/*
 * Holds the played games against the intended pace and returns a Finding for each line of the
 * report. Most lines take the median over the steady games and check it against a range, through
 * When for moments and Duration for spans. Where a short time limit may be why something never
 * happened, the line is left open instead of missed. All input comes from the Trial: the diaries
 * of both players and the incomes of the finished city.
 */
using static Workbench.Pacing.Durations;

namespace Workbench.Pacing;

/// <summary>How the game is meant to go. Unless it says otherwise, a line is about the steady player.</summary>
sealed class Targets(Trial trial)
{
    const double LongestGame = 20 * Hour;

    /// <summary>
    /// One unfinished steady game is enough, but only with a limit under 20 hours; at the default
    /// of 24 this is false.
    /// </summary>
    bool IsCutShort => trial.Conditions.Limit < LongestGame && !trial.Steady.All(diary => double.IsFinite(diary[Moment.AllStars]));

    /// <summary>
    /// The number of lines varies at the end: instant coins get one for each count of restaurants
    /// at which an offer's worth could be told.
    /// </summary>
    public IEnumerable<Finding> Judge() =>
    [
        When("first coins", Moment.FirstCoins, 0, 15),
        When("first purchase", Moment.FirstPurchase, 0, 30),
        When("first star", Moment.FirstStar, 2 * Minute, 5 * Minute),
        When("second restaurant", Moment.SecondRestaurant, 4 * Minute, 10 * Minute),
        When("second area", Moment.SecondArea, 8 * Minute, 20 * Minute),
        When("vault guide", Moment.VaultGuide, 15 * Minute, 35 * Minute),
        When("ninth restaurant", Moment.NinthRestaurant, 4 * Hour, 8 * Hour),
        When("all 45 stars", Moment.AllStars, 10 * Hour, LongestGame),
        Duration("longest wait in the first hour", trial.Steady.Select(diary => diary.LongestWait(0, Hour)), 0, Minute),
        Duration("longest wait after it", trial.Steady.Select(diary => diary.LongestWait(Hour, double.PositiveInfinity)), 0, 10 * Minute),
        EagerPlayer(),
        RestaurantsInOrder(),
        WorstLot(),
        .. InstantCoins(),
    ];

    static double Median(IEnumerable<double> values)
    {
        // For five values both indices are 2; for four they are 1 and 2, and the two are averaged.
        // It needs at least one value.
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    static string Range(double least, double most) => least > 0 ? $"{Text(least)} to {Text(most)}" : $"within {Text(most)}";

    static Finding Duration(string subject, IEnumerable<double> seconds, double least, double most)
    {
        var median = Median(seconds);
        // Both ends of the range count as a hit.
        return Finding.Of(subject, Text(median), Range(least, most), median >= least && median <= most);
    }

    Finding When(string subject, Moment moment, double earliest, double latest)
    {
        // A moment that never came is infinite. With a limit of 3 hours, a ninth restaurant that
        // is missing stays open, as it has until 8 hours, while a missing first star is a miss.
        var times = trial.Steady.Select(diary => diary[moment]);
        return double.IsInfinity(Median(times)) && trial.Conditions.Limit < latest
            ? Finding.Open(subject, Range(earliest, latest))
            : Duration(subject, times, earliest, latest);
    }

    Finding EagerPlayer()
    {
        const string target = "x2 to x4 as fast";
        var eager = Median(trial.Eager.Select(diary => diary[Moment.AllStars]));
        // Steady 14 h against eager 5 h gives x2.8. An eager median that is infinite gives 0 or
        // NaN, and both fail the range.
        var factor = Median(trial.Steady.Select(diary => diary[Moment.AllStars])) / eager;
        return IsCutShort
            ? Finding.Open("eager player", target)
            : Finding.Of($"eager player, done in {Text(eager)}", $"x{factor:0.0}", target, factor is >= 2 and <= 4);
    }

    Finding RestaurantsInOrder()
    {
        // Compares neighbours: incomes of 10, 15 and 18 give 1.5 and 1.2, so the line names 3 on 2
        // with x1.2.
        var (index, factor) = trial.FinishedCity.Zip(trial.FinishedCity.Skip(1), (before, next) => next / before).Index().MinBy(step => step.Item);
        return Finding.Of($"least gain on the restaurant before ({index + 2} on {index + 1})", $"x{factor:0.0}", "above x1", factor > 1);
    }

    /// <summary>An offer is worth the time that the player, who leaves it, then takes to earn as much.</summary>
    IEnumerable<Finding> InstantCoins() =>
        from diary in trial.Steady
        from offer in diary.InstantCoinsOffers
        let worth = diary.SecondsToEarn(offer.Coins, offer.Time)
        where worth is not null
        group worth.Value by offer.Restaurants into stage
        orderby stage.Key
        select Duration($"worth of instant coins, restaurants owned: {stage.Key}", stage, 30, 2 * Minute);

    /// <summary>Of all restaurants and buildings, the one after which income stays down longest.</summary>
    Finding WorstLot()
    {
        const double fewMinutes = 5 * Minute;
        // Grouped by name over all seeds, so a lot is judged by the median of its dips and one
        // unlucky game does not decide.
        var dips =
            from diary in trial.Steady
            from purchase in diary.Purchases
            where purchase.Item.IsLot
            group diary.SecondsOfLowerIncome(purchase.Time) by purchase.Item.Name;
        // Null when no lot was bought in any steady game.
        return dips.MaxBy(Median) is { } worst
            ? Duration($"longest dip in income ({worst.Key})", worst, 0, fewMinutes)
            : Finding.Open("longest dip in income", Range(0, fewMinutes));
    }
}
