using Game.Features.Waypoints.Domain;

namespace Game.Features.Couriers.Delivery;

/// <summary>A bay has room to show only its latest arrivals; the bubble over it counts the rest.</summary>
public sealed class ParkedCouriers
{
    const int MostShown = 3;

    readonly Dictionary<Waypoint, List<CourierView>> _bays = [];

    public void Add(Waypoint parking, CourierView courier)
    {
        if (!_bays.TryGetValue(parking, out var parked))
            _bays[parking] = parked = [];

        parked.Add(courier);
        if (parked.Count > MostShown)
            parked[^(MostShown + 1)].Node.Opacity = 0;
    }

    public void Remove(Waypoint parking, CourierView courier)
    {
        if (!_bays.TryGetValue(parking, out var parked) || !parked.Remove(courier))
            return;

        courier.Node.Opacity = 1;
        if (parked.Count >= MostShown)
            parked[^MostShown].Node.Opacity = 1;
    }
}
