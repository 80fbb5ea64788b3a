/*
 * Times each frame while a scripted pointer drags the map to its far end and back, twice, as the
 * game saves to a scratch folder. Measure plays three rounds and takes medians of their 99th
 * percentiles and of their slowest frames. DragAbout sets up a round and repeats Swipe until the
 * camera reaches each end. A map that does not follow, or a save that could not be written, throws
 * instead of giving a figure.
 */
namespace Workbench.Bench;

/// <summary>The slow frames while the map is dragged from end to end and back, with all art seen for the first time and a save on disk.</summary>
static class Smoothness
{
    const int Rounds = 3;
    const int FramesToASwipe = 20;
    const float High = 200;
    const float Low = 800;

    public static IEnumerable<Figure> Measure()
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => InScratchFolder(DragAbout)).ToList();
        var slow = rounds.Select(frames => frames.Percentile(99)).Median();
        var slowest = rounds.Select(frames => frames.Max()).Median();
        yield return Figure.AtMost(8, "ms", "99th percentile, dragging, saving", slow) with { Detail = $"slowest of {rounds[0].Count} frames {slowest:0.0} ms" };
    }

    static List<double> InScratchFolder(Func<string, List<double>> play)
    {
        var folder = Directory.CreateTempSubdirectory("pendrake-bench-");
        try
        {
            return play(folder.FullName);
        }
        finally
        {
            // Runs after DragAbout has returned and so has disposed of the save folder that was
            // open in here.
            folder.Delete(recursive: true);
        }
    }

    static List<double> DragAbout(string folder)
    {
        File.WriteAllText(Path.Combine(folder, "save.json"), Saves.Finished().ToJson());
        // Disposal goes in reverse order, so the game ends before the storage that it was given.
        using var save = SaveFolder.Open(folder, TimeProvider.System, new RecordedLog([]));
        using var display = new Display();
        using var game = FullCity.Start(new Setup { Storage = save });
        var views = FullCity.Views(game).ToList();
        // Views has scrolled the map to its north end to measure it, so the camera must go back to
        // where the first leg starts.
        FullCity.LookAt(views[0]);
        display.Frame(game);

        List<double> frames = [];
        foreach (var (end, from, to) in new[] { (views[^1], High, Low), (views[0], Low, High), (views[^1], High, Low), (views[0], Low, High) })
        {
            // The comparison is exact: the drag has to stop at the very height that the wheel
            // reached in Views. Taking as many swipes as there are views means that the map is
            // stuck.
            for (var swipes = 0; Camera.Main.Position.Y != end; swipes++)
                frames.AddRange(swipes < views.Count ? Swipe(game, display, from, to) : throw new DriverException("The map does not follow the pointer."));
        }

        return save.WriteProblem is { } problem ? throw new DriverException(problem) : frames;
    }

    static IEnumerable<double> Swipe(Driver game, Display display, float from, float to)
    {
        for (var i = 0; i <= FramesToASwipe; i++)
        {
            game.Run.Pointer.Move(new Vector2(Viewport.CanvasWidth / 2, float.Lerp(from, to, (float)i / FramesToASwipe)));
            // Held for steps 0 to 19 and let go at step 20, so a swipe gives 21 frames.
            game.Run.Pointer.SetButton(i < FramesToASwipe);
            var cost = Timing.Milliseconds(() => display.Frame(game));
            yield return cost;

            // At the player's pace, since the disk and the art that is made ready keep real time.
            Thread.Sleep((int)Math.Max(0, Driver.FrameSeconds * 1000 - cost));
        }
    }
}
