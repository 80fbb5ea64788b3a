/*
 * Gives the waypoints and their users one shared repository, held in a PerRun and exposed only as
 * its interface.
 */
using Game.Features.Waypoints.Domain;
using Game.Features.Waypoints.Infrastructure;

namespace Game.Features.Waypoints.Providers;

public static class WaypointProvider
{
    static readonly PerRun<DefaultWaypointRepository> _waypointRepository = new(() => new());

    public static IWaypointRepository WaypointRepository => _waypointRepository.Value;
}
