using Game.Features.Couriers.Delivery;
using Game.Features.Waypoints.Domain;
using Game.Features.Waypoints.Providers;

namespace Workbench.Bench;

/// <summary>What a drawn frame allocates while every courier is on a long walk.</summary>
static class Allocation
{
    const int Frames = 180;
    const int FramesToSpringIn = 30;

    public static IEnumerable<Figure> Measure()
    {
        var storage = new MemoryStorage { Saved = Saves.Finished().ToJson() };
        using var display = new Display();
        using var game = FullCity.Start(new Setup { Storage = storage });
        var couriers = game.All<CourierView>();
        FullCity.LookAt((float)couriers.Select(courier => (double)courier.Node.Position.Y).Median());

        // Nobody arrives any more, so the orders and the payments die down.
        for (var i = 0; i < 300; i++)
        {
            SendFarAway(couriers);
            game.Step(frameSeconds: 0.1);
        }

        // Once through unmeasured, so that every courier's picture has been seen.
        SendFarAway(couriers);
        display.Play(game, 10 * Frames);
        SendFarAway(couriers);
        display.Frame(game);

        List<long> walking = [];
        for (var (i, calmFrom) = (0, 0); i < Frames; i++)
        {
            var (before, allocated) = (Happenings(), GC.GetAllocatedBytesForCurrentThread());
            display.Frame(game);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

            var after = Happenings();
            if (after.Graphics != before.Graphics)
                calmFrom = i + FramesToSpringIn;
            if (after == before && i >= calmFrom)
                walking.Add(allocated);
        }

        if (walking.Count < Frames / 2)
            throw new DriverException($"Only {walking.Count} of {Frames} frames were nothing but walking.");
        yield return Figure.AtMost(0, "bytes", "Allocated by a walking frame", walking.Max()) with { Detail = $"the worst of {walking.Count} drawn frames" };

        // An offer that arrives, a countdown that ticks and a save that is written are more than walking.
        (int Graphics, string, string?) Happenings() =>
            (game.All<Graphic>().Count(graphic => graphic.IsOnScreen), string.Join('\n', game.All<Label>().Select(label => label.Text)), storage.Saved);
    }

    static void SendFarAway(IEnumerable<CourierView> couriers)
    {
        Waypoint[] ends = [WaypointProvider.WaypointRepository.GetBuildingWaypoint(1), WaypointProvider.WaypointRepository.GetBuildingWaypoint(32)];
        foreach (var courier in couriers)
            courier.SetPath(courier.CurrentWaypoint, ends.MaxBy(end => Vector3.Distance(end.Position, courier.Node.Position))!, null);
    }
}
