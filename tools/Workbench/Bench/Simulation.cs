/*
 * Times the game's steps without a display, for cities whose restaurants have their courier
 * upgrade at level 5, 11 or 24. Play builds and times one city; Measure takes the median over
 * seven rounds and reports the speed of the fullest city and its cost per courier against the
 * smaller ones.
 */
using Game.Features.Couriers.Delivery;

namespace Workbench.Bench;

/// <summary>The city without its picture, at sixty frames a second, with all its couriers and with fewer.</summary>
static class Simulation
{
    const int Rounds = 7;
    const int Seconds = 60;

    static readonly int[] CourierLevels = [5, 11, 24];

    public static IEnumerable<Figure> Measure()
    {
        // The levels take turns within each round, so a slow spell of the machine falls on all of
        // them. Groups keep the order in which they first appear, which puts level 24 last.
        var cities = Enumerable.Range(0, Rounds).SelectMany(_ => CourierLevels).Select(Play)
            .GroupBy(sample => sample.Couriers, (couriers, samples) => (Couriers: couriers, Cost: samples.Select(it => it.Cost).Median()))
            .ToList();
        var full = cities[^1];
        yield return Figure.AtLeast(200, "x real time", "Without drawing", Math.Round(1000 / full.Cost)) with { Detail = $"{full.Couriers} couriers" };

        // If 100 couriers cost 2 ms and 50 cost 0.8 ms, the ratio is 0.02 / 0.016 = 1.25, a miss.
        var growth = cities.SkipLast(1).Max(fewer => full.Cost / full.Couriers / (fewer.Cost / fewer.Couriers));
        var costs = cities.Select(city => $"{city.Couriers}: {city.Cost * Driver.FrameSeconds * 1000:0} us");
        yield return Figure.AtMost(1, "x", "Cost a courier, against fewer", growth) with { Detail = $"a frame with {string.Join(", ", costs)}" };
    }

    /// <returns>The cost is in milliseconds to a second of play.</returns>
    static (int Couriers, double Cost) Play(int courierLevel)
    {
        var save = Enumerable.Range(1, FullCity.Restaurants).Aggregate(Saves.Finished(), (it, id) => it.WithUpgrade($"r{id}.CourierCount", courierLevel));
        using var game = FullCity.Start(new Setup { Save = save });
        return (game.All<CourierView>().Count, Timing.Milliseconds(() => game.Wait(Seconds)) / Seconds);
    }
}
