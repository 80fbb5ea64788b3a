namespace Workbench.Bench;

/// <summary>A whole frame of the dearest view, in bare copies of the canvas. Frames and copies take turns, so both meet the same machine.</summary>
static class FrameCost
{
    const int MostCopies = 15;

    public static IEnumerable<Figure> Measure()
    {
        using var display = new Display();
        using var game = FullCity.Start();
        var views = FullCity.Views(game).ToList();

        // The first round is for the compiler to finish its work.
        views.ForEach(view => Sample(view, 120));
        var busiest = views.MaxBy(view => Sample(view, 240).Copies);
        yield return Report($"Busiest view (height {busiest:0})");

        FullCity.LookAt(busiest);
        game.OpenRestaurant(Enumerable.Range(1, FullCity.Restaurants).MinBy(id => Math.Abs(game.Find($"Restaurant {id}").Position.Y - busiest)));
        yield return Report("Upgrade popup over it");

        Figure Report(string name)
        {
            var (copies, frame, copy) = Sample(busiest, 1800);
            return Figure.AtMost(MostCopies, "copies", name, copies) with { Detail = $"{frame:0.000} ms a frame, {copy:0.000} ms a copy" };
        }

        (double Copies, double Frame, double Copy) Sample(float view, int count)
        {
            FullCity.LookAt(view);
            var samples = Enumerable.Range(0, count)
                .Select(_ => (Frame: Timing.Milliseconds(() => display.Frame(game)), Copy: Timing.Milliseconds(display.CopyCanvas)))
                .ToList();
            var (frame, copy) = (samples.Select(it => it.Frame).Median(), samples.Select(it => it.Copy).Median());
            return (frame / copy, frame, copy);
        }
    }
}
