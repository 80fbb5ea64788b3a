/*
 * Plays the finished city for 24 hours while popups open and close, and reports how much larger
 * the live heap is after the last hour than after the first. PlayAnHour makes one hour's taps,
 * draws a frame after each, and returns the heap's size after a forced collection; Measure turns
 * these sizes into one figure.
 */
namespace Workbench.Bench;

/// <summary>What the run keeps alive on the managed heap after a day of play, against its first hour.</summary>
static class LiveMemory
{
    const int Hours = 24;
    const int PopupsAnHour = 42;
    const double LongestFrame = 0.25;

    /// <summary>What to tap to open a popup, and to close it.</summary>
    static readonly (string Open, string Close)[] Popups =
    [
        .. Enumerable.Range(1, FullCity.Restaurants).Select(id => ($"Restaurant {id}", "Close")),
        ("Settings", "Close"),
        ("Vault tab", "Vault tab"),
    ];

    public static IEnumerable<Figure> Measure()
    {
        using var display = new Display();
        // Taken with the display already made and the game not yet started, so the hourly sizes
        // leave out both the display and the workbench.
        var empty = GC.GetTotalMemory(forceFullCollection: true);
        using var game = FullCity.Start();
        var hours = Enumerable.Range(0, Hours).Select(_ => PlayAnHour(game, display) - empty).ToList();
        var (first, last) = (hours[0] / 1e6, hours[^1] / 1e6);
        yield return Figure.AtMost(10, "% more", $"Memory, {Hours} h and {Hours * PopupsAnHour} popups", (last / first - 1) * 100) with
        {
            Detail = $"{first:0.00} MB after an hour, {last:0.00} MB at the end",
        };
    }

    static long PlayAnHour(Driver game, Display display)
    {
        var start = Clock.RealTime;
        for (var i = 0; i < PopupsAnHour; i++)
        {
            // Eleven entries for 42 popups: each comes up three times an hour, and the nine
            // restaurants a fourth time.
            var (open, close) = Popups[i % Popups.Length];
            if (game.Find(open) is { IsOnScreen: false } place)
                FullCity.LookAt(place.Position.Y);
            foreach (var control in new[] { open, close })
            {
                game.Tap(control);
                game.Wait(0.5, LongestFrame);
                display.Frame(game);
            }

            // Waits for a fixed mark, 85.7 s after the one before, so the time that the taps took
            // does not add up over the hour.
            game.Wait(start + (i + 1) * 3600.0 / PopupsAnHour - Clock.RealTime, LongestFrame);
        }

        game.ForgetRecordings();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
